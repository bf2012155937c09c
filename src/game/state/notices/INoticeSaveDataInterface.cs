namespace VornZededoz.State;

/// <summary>What the notice store asks of its records.</summary>
public interface INoticeSaveDataInterface : CvMemoryStreamHandler
{
    void Initialize();

    void Release();
}
