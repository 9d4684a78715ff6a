using System.Diagnostics.CodeAnalysis;

namespace Kerbside.Engine.Scenes;

/// <summary>A reference to a destroyed object or component counts as none.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneElement? element) => element is { IsDestroyed: false };

    /// <summary>The element while it lives, else null: the way to use <c>?.</c> and <c>??</c> on a reference that may have died.</summary>
    public static T? OrNull<T>(this T? element) where T : SceneElement => element.IsAlive() ? element : null;
}
