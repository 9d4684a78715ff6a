namespace Kerbside.Engine.Scenes;

/// <summary>Marks a plain class as part of the component that holds it: a copy of the component gets a copy of its own.</summary>
public interface ICopiedWithOwner;
