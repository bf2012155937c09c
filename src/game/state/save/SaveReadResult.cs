namespace VornZededoz.State;

/// <summary>How the reading of a save file went.</summary>
public enum SaveReadResult
{
    Read,
    Missing,

    /// <summary>Damaged ciphertext, another key, or a block version from before the oldest readable one.</summary>
    Undecipherable,

    /// <summary>Deciphered, but written by a newer game or holding records that make no sense.</summary>
    Refused,
}
