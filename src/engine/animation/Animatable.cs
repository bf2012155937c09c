namespace VornZededoz.Engine;

/// <summary>A component whose colour a clip can change.</summary>
public interface ITinted
{
    Color Color { get; set; }
}

/// <summary>A component that fades everything below it.</summary>
public interface IFaded
{
    float Alpha { get; set; }
}

/// <summary>A component that shows one sprite at a time.</summary>
public interface ISpriteView
{
    Sprite? Sprite { get; set; }
}
