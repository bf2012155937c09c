namespace VornZededoz.Battle;

/// <summary>Work that joins the loading sequence: each of four stages is begun once and then polled.</summary>
public interface ILoadingComponent
{
    void Initialize();
    void ProcessStep1();
    bool IsFinishedStep1();
    void ProcessStep2();
    bool IsFinishedStep2();
    void ProcessStep3();
    bool IsFinishedStep3();
    void ProcessStep4();
    bool IsFinishedStep4();
}
