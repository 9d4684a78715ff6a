namespace Kerbside.Game.UI.Stack;

/// <summary>A row of the <see cref="WidgetDatabase"/>.</summary>
/// <param name="Id">The screen.</param>
/// <param name="perfabPath">The resource path of its template.</param>
/// <param name="PoolOnLoad">The instance outlives a pop, and later pushes use it again.</param>
/// <param name="dialogWidget">It replaces another dialog instead of lying over it.</param>
public sealed record WidgetData(WidgetName Id, string perfabPath, bool PoolOnLoad = false, bool dialogWidget = false);
