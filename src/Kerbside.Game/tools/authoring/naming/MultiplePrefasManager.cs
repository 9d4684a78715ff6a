namespace Kerbside.Game.Tools.Authoring;

/// <summary>Marks an object that holds templates to be placed many times over. It has nothing to do at run time.</summary>
public sealed class MultiplePrefasManager : Behaviour;
