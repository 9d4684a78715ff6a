namespace Kerbside.Content.Levels;

/// <summary>One lesson: a heading, a few lines, and the keys that it is about, each with what it does.</summary>
public sealed record Tip(string Name, Sprite Icon, string Heading, string Text, params (string Keys, string Does)[] Keys);
