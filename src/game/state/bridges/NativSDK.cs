namespace VornZededoz.State;

/// <summary>
/// The start-up hook of a publisher's library. That exists only on phones, so here it starts nothing.
/// </summary>
public sealed class NativSDK : Component;
