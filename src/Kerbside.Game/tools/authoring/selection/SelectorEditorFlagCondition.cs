namespace Kerbside.Game.Tools.Authoring;

/// <summary>A condition that removes nothing: which flag of an object it was to test is left open.</summary>
public sealed class SelectorEditorFlagCondition : SelectorCondition;
