/*
 * Turns a table of short lessons into level nodes, one template for each. Register adds a template
 * under the name that NodeName gives, and when a level builds that node, Panel makes a hidden
 * canvas for the lesson. The canvas, its prompt and the delay then go to a TipNode, which has
 * charge of them from there. Code that holds only a lesson's name can look it up in ByName and
 * pass the result to NodeName.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.Play.Nodes;

namespace Kerbside.Content.Levels;

/// <summary>The tips that a route can show, each a template of its own.</summary>
public static class Tips
{
    /// <summary>Long enough to let the engine start come first, and to let the camera swing back after a stop.</summary>
    private const float Delay = 1.7f;

    /// <summary>
    /// A name is both the key in ByName and part of the node's name, so it must be unique. In the
    /// key list a space parts the caps: "A D" draws two caps before "Steer". A tip may have no keys
    /// at all, as "errand" does.
    /// </summary>
    private static readonly Tip[] All =
    [
        new("driving", Icons.SteeringWheel, "Welcome aboard!",
            "Drive through the green ring ahead. The pedals and the steering on screen work too.",
            ("W", "Go"), ("A D", "Steer"), ("Space", "Brake"), ("S", "Reverse")),
        new("stops", Icons.Pin, "Pick up your passengers",
            "Drive into the green box at the kerb: once the bus is well inside, it parks itself. Then open the doors.",
            ("Enter", "Doors")),
        new("arrow", Icons.Navigate, "Follow the arrow", "The green arrow points at your next goal, and the map shows the way there.",
            ("M", "Big map"), ("R", "Back on the road")),
        new("clock", Icons.Stopwatch, "Beat the clock",
            "Finish before the yellow time to keep all your stars. The clock waits while people walk.",
            ("Esc", "Pause")),
        new("tasks", Icons.Tasks, "Three tasks a level",
            "The list under the map is for drivers who take pride in the job. It costs no stars.",
            ("Q E", "Indicators"), ("Z", "Hazards"), ("C", "Camera"), ("H", "Horn")),
        new("errand", Icons.Parking, "Time for an errand", "Pull into the bay outside the diner, and wait until the bar is full."),
        new("trench", Icons.Warning, "Roadworks ahead", "Stay out of the coned-off trenches by the kerb: driving into one ends the level."),
        new("rain", Icons.Rain, "Wet weather", "Put the wipers on, and take care between the red signs of the safety zone.",
            ("V", "Wipers")),
        new("gate", Icons.Garage, "Out of the gate", "The barrier lifts for you. Roll out gently and watch for traffic."),
        new("detour", Icons.Flag, "A detour", "A red marker is a side task. Visit it if you can spare the time."),
        new("night", Icons.Moon, "After dark", "Switch the lights on: press again for the high beam.", ("L", "Lights")),
        new("tight", Icons.Car, "A tight bay", "Cars are parked at both ends of the next stop. Pass the first, then tuck in."),
        new("trailer", Icons.BusSide, "Towing", "Stop in the green box to hitch the trailer, and take the corners wide."),
        new("school", Icons.School, "The school run", "Collect the children and bring them to school. Here the doors open by themselves.",
            ("W", "Go"), ("A D", "Steer"), ("Space", "Brake")),
    ];

    /// <summary>
    /// Reads All while the class is being initialised, so it must stay below it. Two tips of one
    /// name would throw here, and the whole class would then be unusable.
    /// </summary>
    public static IReadOnlyDictionary<string, Tip> ByName { get; } = All.ToDictionary(tip => tip.Name);

    public static string NodeName(Tip tip) => $"Tip_{tip.Name}";

    public static void Register(ContentLibrary library)
    {
        // Each turn of the loop has its own tip, so a callback that runs later still builds the
        // right one.
        foreach (Tip tip in All)
            LevelNodes.Add(library, NodeName(tip), node =>
            {
                SceneObject panel = Panel(node, tip, out SceneObject goOn);
                node.Add(new TipNode { tip = panel, goOn = goOn, delayTime = Delay });
            });
    }

    private static SceneObject Panel(SceneObject node, Tip tip, out SceneObject goOn)
    {
        const float Left = 124f, TextWidth = 500f;
        // One above the HUD's order, so that the tip covers it. The canvas is the object that is
        // switched off, which is why it is returned rather than the panel inside it.
        UiRect canvas = Ui.Canvas("Tip", LevelHud.SortingOrder + 1, node).Inactive();
        // The key row ends 182 below the top and the prompt takes up the strip from 20 to 44 above
        // the bottom. At 254 high the prompt starts at 210 and clears the row; at 200 it starts at
        // 156, which is free only because the row is empty.
        Image panel = canvas.Blocker("Cover", Theme.Scrim.WithAlpha(0.35f)).Panel("Panel", 660f, tip.Keys.Length > 0 ? 254f : 200f)
            .At(0f, -70f);
        panel.Box("Badge", Theme.Accent, Theme.Pill).At(Anchor.TopLeft, 26f, -28f, 76f, 76f).Icon(tip.Icon, 44f, Theme.Navy);
        panel.Label(tip.Heading, TextStyle.Heading, Anchor.Left).At(Anchor.TopLeft, Left, -22f, TextWidth, 44f);
        panel.Paragraph(tip.Text, TextStyle.Body with { Size = 21f }, Anchor.TopLeft).At(Anchor.TopLeft, Left, -70f, TextWidth, 62f);

        UiRect keys = panel.Group("Keys").At(Anchor.TopLeft, Left, -146f, TextWidth, 36f).AsRow(7f, Anchor.Left);
        foreach ((string legends, string does) in tip.Keys)
        {
            foreach (string legend in legends.Split(' '))
                keys.KeyCap(legend, 30f);
            // The row puts the same gap of 7 between all its items, so the two trailing spaces are
            // what sets one action apart from the next key.
            keys.Label(does + "  ", TextStyle.Strong with { Size = 18f, Color = Theme.Accent }).Fitted();
        }

        goOn = panel.Label("Click or press Enter to go on", TextStyle.Small).Along(Anchor.Bottom, 24f, offset: 20f).Owner;
        return canvas.Owner;
    }
}
