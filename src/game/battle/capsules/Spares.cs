namespace VornZededoz.Battle;

/// <summary>The pieces of capsules that have played, kept for the next ones: a fight builds hundreds a second.</summary>
static class Spares
{
    static readonly PerWorld<Dictionary<Type, Stack<object>>> byType = new(() => []);

    public static T Take<T>()
        where T : class, new() => Of(typeof(T)).TryPop(out var spare) ? (T)spare : new();

    public static void Keep(object piece) => Of(piece.GetType()).Push(piece);

    static Stack<object> Of(Type type) =>
        byType.Value.TryGetValue(type, out var spares) ? spares : byType.Value[type] = [];
}
