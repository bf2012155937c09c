namespace VornZededoz.Screens;

/// <summary>Sets off the cave's effects in time with the pick. It is all show: the gold comes from the model.</summary>
public sealed class MineWorks : Component
{
    public UIMineTapEffect sparks = null!;
    public UIMineTapCursor glint = null!;
    public UIMineTapEffectManager coins = null!;

    public void Strike()
    {
        sparks.Play();
        glint.PlayAnimation();
    }

    public void BreakLoose()
    {
        sparks.Play();
        coins.DropCoinAnimation();
    }
}
