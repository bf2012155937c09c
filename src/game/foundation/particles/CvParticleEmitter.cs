/*
 * Decides when cells appear and when they go, on a clock of its own. Start resets the clock and
 * the count, draws the limit and clears old cells. Each OnFixedUpdate then destroys dead cells,
 * emits a batch if one is due and advances the clock. Once the duration is over the emitter turns
 * inactive, and the next update destroys the cells that are left, whatever life they have.
 */
namespace VornZededoz.Foundation;

/// <summary>Makes and destroys the cells of a <see cref="CvParticleSystem"/>. None is ever reused.</summary>
public sealed class CvParticleEmitter(CvParticleSystem owner)
{
    readonly List<CvParticleCell> cells = [];
    float playTime;
    float nextGenerationTime;
    int emitTotalCountLimit;
    int emitTotalCount;

    public bool active { get; private set; }

    public IReadOnlyList<CvParticleCell> currentCellList => cells;

    CvParticleSystemEmissionGenerationCondition Condition => owner.emissionGenerationCondition;

    public void Start()
    {
        (playTime, nextGenerationTime, emitTotalCount, active) = (0, 0, 0, true);
        var (least, most) = (Condition.emitTotalCountLimitMin, Condition.emitTotalCountLimitMax);
        // Zero stands for no limit in CellPoolRequest. The added 1 lets the draw reach the upper
        // end, so 3 and 5 can give 5.
        emitTotalCountLimit = least <= 0 ? 0 : Chance.Range(least, most + 1);
        CellPoolReset();
    }

    public void OnFixedUpdate()
    {
        if (!active)
        {
            CellPoolReset();
            return;
        }

        UpdateCellList();
        playTime += Time.FixedDelta;
        if (owner.duration > 0 && playTime >= owner.duration)
            (active, playTime) = (false, owner.duration);
    }

    public void UpdateCellList()
    {
        // Runs backwards because each removal shifts the cells behind it.
        for (var i = cells.Count - 1; i >= 0; i--)
            if (!cells[i].active)
                CellPoolReturn(cells[i]);
        // Both times are 0 after Start, so the first batch comes in the first update. At most one
        // batch is made in an update, however short the interval.
        if (playTime < nextGenerationTime)
            return;

        var wanted = Chance.Range(Condition.emitCountPerEmissionMin, Condition.emitCountPerEmissionMax + 1);
        while (wanted > 0 && CellPoolRequest() is not null)
            wanted--;
        UpdateNextGenerationTime();
    }

    public void UpdateNextGenerationTime() =>
        nextGenerationTime = playTime + Chance.Range(Condition.emitTimeIntervalMin, Condition.emitTimeIntervalMax);

    /// <summary>Null once the limit is reached.</summary>
    public CvParticleCell? CellPoolRequest()
    {
        // Counts cells made, not cells alive, so a cell's death frees no place.
        if (emitTotalCountLimit > 0 && emitTotalCount >= emitTotalCountLimit)
            return null;
        emitTotalCount++;
        cells.Add(CvParticleCell.Create(owner));
        return cells[^1];
    }

    public void CellPoolReturn(CvParticleCell cell)
    {
        cells.Remove(cell);
        cell.SceneObject.Destroy();
    }

    public void CellPoolReset()
    {
        while (cells is [var first, ..])
            CellPoolReturn(first);
    }
}
