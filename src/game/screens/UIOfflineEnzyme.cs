/*
 * Carries an enzyme and a gold amount, both initially 0.
 */
namespace VornZededoz.Screens;

// TODO(screens)
public sealed class UIOfflineEnzyme : Component
{
    public double m_enzyme;
    public double m_gold;
}
