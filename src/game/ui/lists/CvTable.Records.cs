namespace VornZededoz.UI;

// Each row's place and size, remembered from the first time that it was laid out.
public sealed partial class CvTable
{
    readonly List<Vector2> m_cellRelativePositionList = [];
    readonly List<Vector2> m_cellSizeList = [];

    int RecordedCount => m_cellRelativePositionList.Count;

    /// <summary>A data source that records all its rows beforehand has its scroll limit from the start.</summary>
    public void AddCellRelativePositionInList(Vector2 position, int index)
    {
        if (index >= RecordedCount)
            m_cellRelativePositionList.Add(position);
    }

    /// <inheritdoc cref="AddCellRelativePositionInList"/>
    public void AddCellSizeInList(Vector2 size, int index)
    {
        if (index >= m_cellSizeList.Count)
            m_cellSizeList.Add(size);
    }

    public Vector2 GetCellRelativePosition(int index) =>
        index < RecordedCount ? m_cellRelativePositionList[index] : m_firstCellGap;

    public Vector2 GetCellSize(int index) => index < m_cellSizeList.Count ? m_cellSizeList[index] : Vector2.Zero;

    public void SaveTableAllInfo(CvMemoryStream stream)
    {
        Write(m_offsetPosition);
        WriteAll(m_cellRelativePositionList);
        WriteAll(m_cellSizeList);

        void WriteAll(List<Vector2> pairs)
        {
            stream.Write(pairs.Count);
            pairs.ForEach(Write);
        }

        void Write(Vector2 pair)
        {
            stream.Write(pair.X);
            stream.Write(pair.Y);
        }
    }

    /// <summary>The scroller and the backgrounds stay where they are.</summary>
    public void LoadTableAllInfo(CvMemoryStream stream)
    {
        m_offsetPosition = Read();
        ReadAll(m_cellRelativePositionList);
        ReadAll(m_cellSizeList);
        m_cellList.ForEach(holder => holder.SceneObject.SetActive(false));
        SetMaxOffsetPosition();
        UpdateCellList();

        void ReadAll(List<Vector2> pairs)
        {
            pairs.Clear();
            for (var left = stream.ReadInt(); left > 0; left--)
                pairs.Add(Read());
        }

        Vector2 Read() => new(stream.ReadFloat(), stream.ReadFloat());
    }
}
