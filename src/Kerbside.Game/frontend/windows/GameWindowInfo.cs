namespace Kerbside.Game.Frontend.Windows;

/// <summary>A row of the window manager's registry.</summary>
/// <param name="Name">The name of the kind.</param>
/// <param name="LoadPath">The template, under <see cref="Folder"/>.</param>
/// <param name="isDontDestory">The window outlives scene loads.</param>
public sealed record GameWindowInfo(string Name, string LoadPath, bool isDontDestory = false)
{
    public const string Folder = "Window/";
}
