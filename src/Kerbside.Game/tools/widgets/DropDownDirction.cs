namespace Kerbside.Game.Tools.Widgets;

/// <summary>Where the list of a <see cref="DropDownItem"/> opens.</summary>
public enum DropDownDirction
{
    Up,
    Down,
    Left,
    Right,
}

/// <summary>Raised with the selector whose value has changed.</summary>
public sealed class ItemValueChangeEvent : Bindings<DropDownItem>;
