/*
 * Builds one root that holds the Snow component, its three effects and a column of buttons. A
 * click hands the button's effect to Snow.Show, and the last button calls Snow.Close.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.World.Weather;

namespace Kerbside.Content.World;

/// <summary>A template for trying the three kinds of snow out in any scene.</summary>
public static class SnowPanel
{
    public const string Name = "SnowPanel";

    internal static SceneObject Build()
    {
        var root = new SceneObject(Name);
        // Slower snow stays up longer: the blizzard's flakes last about 1.3 s, the fluffy ones
        // 11.25 s.
        Snow snow = root.Add(new Snow
        {
            Blizzard = Precipitation.Snow(root, nameof(Snow.Blizzard), speed: 14f, slant: 55f, flakeSize: 0.12f),
            FastSnow = Precipitation.Snow(root, nameof(Snow.FastSnow), speed: 6f, slant: 15f, flakeSize: 0.1f),
            FluffySnow = Precipitation.Snow(root, nameof(Snow.FluffySnow), speed: 1.6f, slant: 0f, flakeSize: 0.2f),
        });

        UiRect column = Ui.Canvas(parent: root).Group("Buttons").Along(Anchor.Left, Theme.ButtonWidth, offset: Theme.Margin).AsColumn();
        // The label is the effect's object name, set through nameof above, so renaming a Snow
        // member also renames its button.
        foreach (SceneObject effect in (SceneObject[])[snow.Blizzard, snow.FastSnow, snow.FluffySnow])
            column.Button(effect.Name).OnClick(snow.Show, effect);
        column.Button("Close").OnClick(snow.Close);
        return root;
    }
}
