/*
 * Fans each loading stage out to the registered components. A ProcessStep call begins the stage on
 * all of them in list order, and the matching WaitProcessStep routine then holds its caller until
 * they have finished.
 */
using System.Collections;

namespace VornZededoz.Battle;

/// <summary>Takes its components through the four stages of loading together.</summary>
public sealed class KPLoadingManager
{
    public List<ILoadingComponent> Components { get; } = [];

    public void Initialize() => Components.ForEach(component => component.Initialize());

    public void ProcessStep1() => Components.ForEach(component => component.ProcessStep1());

    public void ProcessStep2() => Components.ForEach(component => component.ProcessStep2());

    public void ProcessStep3() => Components.ForEach(component => component.ProcessStep3());

    public void ProcessStep4() => Components.ForEach(component => component.ProcessStep4());

    public IEnumerator WaitProcessStep1() => WaitForAll(component => component.IsFinishedStep1());

    public IEnumerator WaitProcessStep2() => WaitForAll(component => component.IsFinishedStep2());

    public IEnumerator WaitProcessStep3() => WaitForAll(component => component.IsFinishedStep3());

    public IEnumerator WaitProcessStep4() => WaitForAll(component => component.IsFinishedStep4());

    /// <summary>
    /// Ends only when all report finished in the same frame: two of three keeps it waiting. With no
    /// components it ends without yielding a frame.
    /// </summary>
    IEnumerator WaitForAll(Func<ILoadingComponent, bool> isFinished)
    {
        // Counted, so that every component is asked in every frame.
        while (Components.Count(isFinished) < Components.Count)
            yield return null;
    }
}
