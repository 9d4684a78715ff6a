namespace Kerbside.Engine.Platform;

/// <summary>The program's own name and version.</summary>
public static class Product
{
    public const string Name = "Kerbside";

    public static string Version { get; } = typeof(Product).Assembly.GetName().Version!.ToString(3);

    /// <summary>The id that the store and the promotion server know the game by.</summary>
    public static string Identifier => Settings.Current.Promotion.Bundle;
}
