using System.Diagnostics.CodeAnalysis;

namespace VornZededoz.Engine;

/// <summary>The one test for "missing": null and destroyed are both not alive.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) =>
        sceneObject is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
