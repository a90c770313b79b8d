/*
 * Turns the bytes of an old binary save into a LegacyPlayerData in two steps. Read first lets
 * NrbfDecoder build a graph of plain records and checks the root's type name; Convert then picks
 * each member by name. Map and List unpack the stored collections, while Int, Time, Big, Stage and
 * the skin methods convert single values. These helpers throw on an unexpected shape, and Read
 * turns every such exception into an Outcome, so callers need no handler for damaged content.
 */
using System.Buffers.Binary;
using System.Formats.Nrbf;
using System.Numerics;
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Game.Progression.Save.Legacy;

/// <summary>
/// Reads the old binary save without making any object that the file names: only the member layout of the one
/// record is taken, and anything else in the file is refused.
/// </summary>
public static class LegacySaveReader
{
    public enum Outcome
    {
        /// <summary>
        /// The only outcome with a record.
        /// </summary>
        Read,
        /// <summary>
        /// The stream does not decode, or a member is missing or has the wrong shape.
        /// </summary>
        Unreadable,
        /// <summary>
        /// The stream decodes, but its root is no class record or has another type name.
        /// </summary>
        OtherRecord,
    }

    /// <summary>
    /// The record is non-null only when the result is Read, so check the outcome first.
    /// </summary>
    public static Outcome Read(byte[] content, out LegacyPlayerData? record)
    {
        record = null;
        ClassRecord root;
        try
        {
            using var stream = new MemoryStream(content, writable: false);
            if (NrbfDecoder.Decode(stream) is not ClassRecord decoded)
            {
                return Outcome.OtherRecord;
            }

            root = decoded;
        }
        catch (Exception)
        {
            // The decoder refuses a damaged stream with several kinds of exception; all of them mean the same here.
            return Outcome.Unreadable;
        }

        // FullName leaves out the assembly, so the library that the file names plays no part in
        // the match.
        if (root.TypeName.FullName != LegacyPlayerData.TypeName)
        {
            return Outcome.OtherRecord;
        }

        try
        {
            // Assigned only once the whole conversion has succeeded; a failure halfway leaves the
            // record null, not half filled.
            record = Convert(root);
            return Outcome.Read;
        }
        catch (Exception)
        {
            // A member of another shape than the record's: the file is damaged, not of another kind.
            return Outcome.Unreadable;
        }
    }

    /// <summary>
    /// Each member is required: the getters throw when the name is absent, so one missing member
    /// makes the whole file Unreadable. The field defaults of LegacyPlayerData do not fill such
    /// gaps.
    /// </summary>
    private static LegacyPlayerData Convert(ClassRecord root) => new()
    {
        curStageID = root.GetInt32(nameof(LegacyPlayerData.curStageID)),
        curGuideID = root.GetInt32(nameof(LegacyPlayerData.curGuideID)),
        currencys = Map(root, nameof(LegacyPlayerData.currencys), key => (CurrencyType)Int(key), Int),
        bigCurrencys = Map(root, nameof(LegacyPlayerData.bigCurrencys), key => (BigCurrencyType)Int(key), Big),
        currencyRegtimes = Map(root, nameof(LegacyPlayerData.currencyRegtimes), key => (CurrencyType)Int(key), Time),
        bigCurrencyRegtimes = Map(root, nameof(LegacyPlayerData.bigCurrencyRegtimes), key => (BigCurrencyType)Int(key), Time),
        stageDatas = Map(root, nameof(LegacyPlayerData.stageDatas), Int, Stage),
        useNodeSkinId = root.GetInt32(nameof(LegacyPlayerData.useNodeSkinId)),
        useBgSkinId = root.GetInt32(nameof(LegacyPlayerData.useBgSkinId)),
        testBgSkinId = root.GetInt32(nameof(LegacyPlayerData.testBgSkinId)),
        nodeSkinDatas = Map(root, nameof(LegacyPlayerData.nodeSkinDatas), Int, NodeSkin),
        bgSkinDatas = Map(root, nameof(LegacyPlayerData.bgSkinDatas), Int, BgSkin),
        lvUpDatas = Map(root, nameof(LegacyPlayerData.lvUpDatas), key => (LvUpType)Int(key), Int),
        openFunctionList = [.. List(root, nameof(LegacyPlayerData.openFunctionList)).Select(id => (GameFunction)id)],
        completeTasks = [.. List(root, nameof(LegacyPlayerData.completeTasks))],
        completeAchievements = [.. List(root, nameof(LegacyPlayerData.completeAchievements))],
        gameDatas = Map(root, nameof(LegacyPlayerData.gameDatas), key => (GameDatas)Int(key), Int),
        failedCount = root.GetInt32(nameof(LegacyPlayerData.failedCount)),
        isBattleFailed = root.GetBoolean(nameof(LegacyPlayerData.isBattleFailed)),
        hasDiamondAward = root.GetBoolean(nameof(LegacyPlayerData.hasDiamondAward)),
        taskTips = [.. List(root, nameof(LegacyPlayerData.taskTips))],
        taskRewards = [.. List(root, nameof(LegacyPlayerData.taskRewards))],
    };

    private static StageData Stage(object? raw)
    {
        ClassRecord stage = Class(raw);
        return new StageData
        {
            stageID = stage.GetInt32(nameof(StageData.stageID)),
            finish = stage.GetBoolean(nameof(StageData.finish)),
            maxScore = Big(stage.GetRawValue(nameof(StageData.maxScore))),
            finishTimes = stage.GetInt32(nameof(StageData.finishTimes)),
            enterTimes = stage.GetInt32(nameof(StageData.enterTimes)),
        };
    }

    private static NodeSkinData NodeSkin(object? raw)
    {
        ClassRecord skin = Class(raw);
        Dictionary<LvUpType, int> levels = Map(skin, nameof(NodeSkinData.lvUpDatas), key => (LvUpType)Int(key), Int);

        // A skin owned before one of its levels existed starts that level at the first.
        levels.TryAdd(LvUpType.FlagHit, 1);
        // TryAdd leaves a stored level alone, so a 7 from the file stays 7. The entry has to exist
        // because AddLvUpData refuses to raise a level that has none.
        levels.TryAdd(LvUpType.FlagCrit, 1);
        return new NodeSkinData { id = skin.GetInt32(nameof(NodeSkinData.id)), lvUpDatas = levels };
    }

    private static BgSkinData BgSkin(object? raw)
    {
        ClassRecord skin = Class(raw);
        return new BgSkinData { id = skin.GetInt32(nameof(BgSkinData.id)), count = skin.GetInt32(nameof(BgSkinData.count)) };
    }

    // A dictionary keeps its entries as an array of key and value pairs, left out when it is empty.
    private static Dictionary<TKey, TValue> Map<TKey, TValue>(
        ClassRecord owner, string member, Func<object?, TKey> key, Func<object?, TValue> value) where TKey : notnull
    {
        // A null or non-record member throws here; only a dictionary record without its pairs
        // counts as empty.
        ClassRecord map = Class(owner.GetRawValue(member));
        var entries = new Dictionary<TKey, TValue>();
        if (!map.HasMember("KeyValuePairs"))
        {
            return entries;
        }

        foreach (SerializationRecord? element in Objects(map.GetRawValue("KeyValuePairs")))
        {
            ClassRecord pair = Class(element);
            // The indexer lets the last of two equal keys win, where Add would throw and make the
            // file unreadable.
            entries[key(pair.GetRawValue("key"))] = value(pair.GetRawValue("value"));
        }

        return entries;
    }

    // A list keeps a larger array than it uses, and its length apart.
    private static IEnumerable<int> List(ClassRecord owner, string member)
    {
        ClassRecord list = Class(owner.GetRawValue(member));
        int size = list.GetInt32("_size");
        // Numbers are stored directly in an int array, enum values as one record each, which Int
        // unwraps.
        int[] items = list.GetRawValue("_items") switch
        {
            SZArrayRecord<int> numbers => numbers.GetArray(),
            SZArrayRecord<SerializationRecord> enums => [.. enums.GetArray().Select(Int)],
            _ => throw new InvalidDataException("A list without items."),
        };
        // An array of 4 with size 3 yields the first three items and drops the spare slot. A size
        // of -1 or 5 for that array throws instead of being cut to fit.
        return size >= 0 && size <= items.Length ? items[..size] : throw new InvalidDataException("A list longer than its items.");
    }

    /// <summary>
    /// A number can arrive bare, inside an enum's record under value__, or boxed in a record of its
    /// own. Null matches none of these and throws.
    /// </summary>
    private static int Int(object? raw) => raw switch
    {
        int number => number,
        ClassRecord enumValue => enumValue.GetInt32("value__"),
        PrimitiveTypeRecord<int> boxed => boxed.Value,
        _ => throw new InvalidDataException("Not a whole number."),
    };

    /// <summary>
    /// Only the kind is dropped; the clock reading is not shifted, so 10:00 marked as UTC becomes
    /// 10:00 with no kind.
    /// </summary>
    private static DateTime Time(object? raw) => raw switch
    {
        DateTime time => DateTime.SpecifyKind(time, DateTimeKind.Unspecified),
        PrimitiveTypeRecord<DateTime> boxed => DateTime.SpecifyKind(boxed.Value, DateTimeKind.Unspecified),
        _ => throw new InvalidDataException("Not a date."),
    };

    // A big integer is kept as a sign and, beyond 31 bits, the magnitude's 32-bit words from the lowest.
    private static BigInteger Big(object? raw)
    {
        ClassRecord big = Class(raw);
        int sign = big.GetInt32("_sign");
        // Without words the sign member is the value itself: 42 means 42, and -5 means -5.
        if (big.GetRawValue("_bits") is not SZArrayRecord<uint> bits)
        {
            return sign;
        }

        uint[] words = bits.GetArray();
        var bytes = new byte[words.Length * sizeof(uint)];
        for (int index = 0; index < words.Length; index++)
        {
            // BigInteger reads its bytes from the lowest, so both the words and the bytes in each
            // word go in that order: the words 0 and 1 give 4294967296.
            BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(index * sizeof(uint)), words[index]);
        }

        // Read as unsigned, because a set top bit belongs to the magnitude: the single word
        // 0xFFFFFFFF is 4294967295, not -1. The sign is applied afterwards.
        var magnitude = new BigInteger(bytes, isUnsigned: true);
        return sign < 0 ? -magnitude : magnitude;
    }

    private static ClassRecord Class(object? raw) => raw as ClassRecord ?? throw new InvalidDataException("Not a record.");

    private static SerializationRecord?[] Objects(object? raw) =>
        raw is SZArrayRecord<SerializationRecord> array ? array.GetArray() : throw new InvalidDataException("Not an array.");
}
