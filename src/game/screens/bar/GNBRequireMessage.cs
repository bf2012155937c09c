/*
 * Fills the message's text once, in Started, from the tier that the subclass reads out of its own
 * save data class. OnAwake has to find the Text first.
 */
namespace VornZededoz.Screens;

/// <summary>The fading message above a locked tab, which names the tier that opens it.</summary>
public abstract class GNBRequireMessage : UIInfoMessage
{
    Text m_text = null!;

    /// <summary>
    /// Read when the text is built, so a tier that changes after Started does not reach the label
    /// unless Content is set again.
    /// </summary>
    protected abstract int OpeningTier { get; }

    public string RequireLevel() => Texts.Format("bat003", OpeningTier);

    protected override void OnAwake() => m_text = SceneObject.GetInChildren<Text>()!;

    protected override void Started() => m_text.Content = FontSizeType.Mid_B.Wrap(RequireLevel());
}

public sealed class GNBLaboratoryRequireMessage : GNBRequireMessage
{
    protected override int OpeningTier => GameSaveDataGNBLab.GNB_Lab_MinimumTierIdentifierToOpen();
}

public sealed class GNBMineFactoryRequireMessage : GNBRequireMessage
{
    protected override int OpeningTier => GameSaveDataGNBFactory.GNB_Factory_MinimumTierIdentifierToOpen();
}

public sealed class GNBImplantRequireMessage : GNBRequireMessage
{
    protected override int OpeningTier => GameSaveDataGNBImplant.GNB_Awaken_MinimumTierIdentifierToOpen();
}
