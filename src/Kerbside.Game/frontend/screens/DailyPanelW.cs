using Kerbside.Game.UI.Stack;

namespace Kerbside.Game.Frontend.Screens;

/// <summary>The daily bonus as a screen of the stack.</summary>
public sealed class DailyPanelW : Widget;
