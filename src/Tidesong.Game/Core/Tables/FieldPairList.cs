/*
 * Keeps bindings and their file columns in two lists that share one index, plus a map from column
 * name to that index. Record extends all three together.
 */
namespace Tidesong.Game.Core.Tables;

/// <summary>The bindings of a table in registration order, each with the index of its column in the file.</summary>
public abstract class FieldPairList
{
    public const int NotFound = -1;

    private readonly List<FieldPair> mFields = [];
    private readonly List<int> mCatchColumes = [];
    private readonly Dictionary<string, int> mFiledNameToIndex = [];

    public IReadOnlyList<FieldPair> Fields => mFields;

    public bool isEmpty() => mFields.Count == 0;

    /// <summary>
    /// NotFound is passed because the plain default, 0, is a valid index.
    /// </summary>
    public int getFiledIndexByName(string column) => mFiledNameToIndex.GetValueOrDefault(column, NotFound);

    public int getCatchColume(int index) => mCatchColumes[index];

    public void setCatchColume(int index, int column)
    {
        while (mCatchColumes.Count <= index)
        {
            mCatchColumes.Add(NotFound);
        }

        mCatchColumes[index] = column;
    }

    protected void Record(FieldPair pair)
    {
        // The count before the add is the new binding's index, so the third gets 2. A repeated
        // column name points to the latest binding.
        mFiledNameToIndex[pair.name] = mFields.Count;
        setCatchColume(mFields.Count, NotFound);
        mFields.Add(pair);
    }
}
