namespace VornZededoz.Foundation;

/// <summary>The categories by which battle sounds are thinned out.</summary>
public enum KPSoundType
{
    Shot,
    Hit,
    Skill,
    Grunt,
    Stage,
    Drone,
    Coin,
    BossDie,
}
