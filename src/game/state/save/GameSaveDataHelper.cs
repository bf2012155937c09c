namespace VornZededoz.State;

/// <summary>Helpers for lists whose length comes from a save file.</summary>
public static class GameSaveDataHelper
{
    public static T GetData<T>(int index, IReadOnlyList<T>? list, T defaultData) =>
        list is not null && index >= 0 && index < list.Count ? list[index] : defaultData;
}
