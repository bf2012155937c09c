namespace VornZededoz.Data;

/// <summary>The size classes of text, from the largest. Each language has its own size for each.</summary>
public enum FontSizeType
{
    Big_A,
    Big_B,
    Mid_A,
    Mid_B,
    Small_A,
    Small_B,
    Max,
}
