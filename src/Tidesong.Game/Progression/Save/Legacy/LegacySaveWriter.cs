/*
 * Describes a PlayerData as a tree of named members and lets NrbfWriter turn it into bytes. Write
 * lists the root's members; Map, List, Big, Stage and the skin methods build the nested ones,
 * mostly as callbacks that run when the writer reaches them. Member names come from nameof or are
 * spelled out here, and they have to match those LegacySaveReader asks for, since it finds
 * everything by name.
 */
using System.Numerics;
using Tidesong.Game.Progression.Economy;
using static Tidesong.Game.Progression.Save.Legacy.NrbfWriter;

namespace Tidesong.Game.Progression.Save.Legacy;

/// <summary>Writes a player record in the layout of the old binary save, as <see cref="LegacySaveReader"/> reads it.</summary>
public static class LegacySaveWriter
{
    /// <summary>
    /// LegacySaveReader does not compare this name, only the type name of the root.
    /// </summary>
    private const string Library = "Game";

    /// <summary>
    /// The names come from PlayerData, while the reader takes them from LegacyPlayerData, so a
    /// field renamed in one class only would no longer be found on reading.
    /// </summary>
    public static byte[] Write(PlayerData data) => Document(Library, root => root.Class(LegacyPlayerData.TypeName, ofLibrary: true,
        (nameof(data.curStageID), new IntMember(data.curStageID)),
        (nameof(data.curGuideID), new IntMember(data.curGuideID)),
        (nameof(data.currencys), Map(data.currencys, Enum, value => new IntMember(value))),
        (nameof(data.bigCurrencys), Map(data.bigCurrencys, Enum, Big)),
        (nameof(data.currencyRegtimes), Map(data.currencyRegtimes, Enum, value => new DateMember(value))),
        (nameof(data.bigCurrencyRegtimes), Map(data.bigCurrencyRegtimes, Enum, value => new DateMember(value))),
        (nameof(data.stageDatas), Map(data.stageDatas, Id, Stage)),
        (nameof(data.useNodeSkinId), new IntMember(data.useNodeSkinId)),
        (nameof(data.useBgSkinId), new IntMember(data.useBgSkinId)),
        (nameof(data.testBgSkinId), new IntMember(data.testBgSkinId)),
        (nameof(data.nodeSkinDatas), Map(data.nodeSkinDatas, Id, NodeSkin)),
        (nameof(data.bgSkinDatas), Map(data.bgSkinDatas, Id, BgSkin)),
        (nameof(data.lvUpDatas), Map(data.lvUpDatas, Enum, value => new IntMember(value))),
        (nameof(data.openFunctionList), List(writer => writer.Objects([.. data.openFunctionList.Select(EnumRecord)]), data.openFunctionList.Count)),
        (nameof(data.completeTasks), Numbers(data.completeTasks)),
        (nameof(data.completeAchievements), Numbers(data.completeAchievements)),
        (nameof(data.gameDatas), Map(data.gameDatas, Enum, value => new IntMember(value))),
        (nameof(data.failedCount), new IntMember(data.failedCount)),
        (nameof(data.isBattleFailed), new BoolMember(data.isBattleFailed)),
        (nameof(data.hasDiamondAward), new BoolMember(data.hasDiamondAward)),
        (nameof(data.taskTips), Numbers(data.taskTips)),
        (nameof(data.taskRewards), Numbers(data.taskRewards))));

    /// <summary>
    /// The reader uses only KeyValuePairs. An empty map is written with an empty array there, which
    /// reads back as an empty dictionary just as a left-out member does.
    /// </summary>
    private static Member Map<TKey, TValue>(Dictionary<TKey, TValue> map, Func<TKey, Member> key, Func<TValue, Member> value)
        where TKey : notnull => new RecordMember(writer => writer.Class(
            $"System.Collections.Generic.Dictionary`2[[{typeof(TKey).Name}],[{typeof(TValue).Name}]]", ofLibrary: false,
            ("Version", new IntMember(map.Count)),
            ("Comparer", new NullMember()),
            ("HashSize", new IntMember(map.Count)),
            ("KeyValuePairs", new RecordMember(pairs => pairs.Objects([.. map.Select(entry => Pair(key(entry.Key), value(entry.Value)))])))));

    /// <summary>
    /// The reader's Map asks for exactly the names key and value.
    /// </summary>
    private static Action<NrbfWriter> Pair(Member key, Member value) => writer =>
        writer.Class("System.Collections.Generic.KeyValuePair`2", ofLibrary: false, ("key", key), ("value", value));

    /// <summary>
    /// The size must equal the number of items written, as the reader refuses a size beyond the
    /// array. No spare slots are written: three ids give an array of 3 and a _size of 3.
    /// </summary>
    private static Member List(Action<NrbfWriter> items, int size) => new RecordMember(writer =>
        writer.Class("System.Collections.Generic.List`1", ofLibrary: false,
            ("_items", new RecordMember(items)), ("_size", new IntMember(size)), ("_version", new IntMember(size))));

    private static Member Numbers(List<int> ids) => List(writer => writer.Ints(ids), ids.Count);

    private static Member Enum<TEnum>(TEnum value) where TEnum : struct, System.Enum => new RecordMember(EnumRecord(value));

    /// <summary>
    /// Kept apart from Enum because the open function list needs bare callbacks for its object
    /// array, while map keys need a Member. ToInt32 throws for an enum value outside the int range.
    /// </summary>
    private static Action<NrbfWriter> EnumRecord<TEnum>(TEnum value) where TEnum : struct, System.Enum => writer =>
        writer.Class("Game." + typeof(TEnum).Name, ofLibrary: true, ("value__", new IntMember(System.Convert.ToInt32(value))));

    private static Member Id(int id) => new IntMember(id);

    // The sign alone holds a value that fits 31 bits; a larger one keeps its magnitude in 32-bit words from the lowest.
    private static Member Big(BigInteger value) => new RecordMember(writer =>
    {
        // int.MinValue counts as large although it fits an int: it is written as sign -1 with the
        // one word 2147483648, and the reader negates that back to the same value.
        bool small = value > int.MinValue && value <= int.MaxValue;
        // Words takes the absolute value because an unsigned byte array cannot hold a negative
        // number. So -5000000000 becomes sign -1 with the words 705032704 and 1.
        Member bits = small ? new NullMember() : new RecordMember(words => words.UInts(Words(BigInteger.Abs(value))));
        writer.Class("System.Numerics.BigInteger", ofLibrary: false,
            ("_sign", new IntMember(small ? (int)value : value.Sign)), ("_bits", bits));
    });

    private static uint[] Words(BigInteger magnitude)
    {
        byte[] bytes = magnitude.ToByteArray(isUnsigned: true);
        // Rounds the length up to whole words, so 5 bytes become 8 and 4 stay 4. The added zeros
        // are the highest bytes and leave the value unchanged; without them the last word would be
        // cut off.
        Array.Resize(ref bytes, (bytes.Length + 3) / 4 * 4);
        return [.. Enumerable.Range(0, bytes.Length / 4).Select(index => BitConverter.ToUInt32(bytes, index * 4))];
    }

    /// <summary>
    /// The reader checks the type name of the root only, so for this nested record the member names
    /// are what must match.
    /// </summary>
    private static Member Stage(StageData stage) => new RecordMember(writer => writer.Class("Game.Data.StageData", ofLibrary: true,
        (nameof(stage.stageID), new IntMember(stage.stageID)),
        (nameof(stage.finish), new BoolMember(stage.finish)),
        (nameof(stage.maxScore), Big(stage.maxScore)),
        (nameof(stage.finishTimes), new IntMember(stage.finishTimes)),
        (nameof(stage.enterTimes), new IntMember(stage.enterTimes))));

    /// <summary>
    /// Both levels are written as the skin holds them; one that is absent comes back as 1, which
    /// the reader fills in.
    /// </summary>
    private static Member NodeSkin(NodeSkinData skin) => new RecordMember(writer => writer.Class("Game.Data.NodeSkinData", ofLibrary: true,
        (nameof(skin.id), new IntMember(skin.id)),
        (nameof(skin.lvUpDatas), Map(skin.lvUpDatas, Enum, value => new IntMember(value)))));

    /// <summary>
    /// The count goes out unchanged, including the -1 of a permanent skin.
    /// </summary>
    private static Member BgSkin(BgSkinData skin) => new RecordMember(writer => writer.Class("Game.Data.BgSkinData", ofLibrary: true,
        (nameof(skin.id), new IntMember(skin.id)), (nameof(skin.count), new IntMember(skin.count))));
}
