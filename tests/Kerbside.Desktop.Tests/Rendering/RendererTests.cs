/*
 * Draws small scenes through a Studio and checks the colours of single points, and in places the
 * number of draw calls, programs or resources that the device holds. A test sets up panels, lamps
 * or meshes, asks Seen for the colour at a place in the world, then changes something and asks
 * again. Seen draws a picture each time, so a call whose result is dropped is there for the
 * uploads that come with it. Tests of one xUnit collection run one after another, so these do not
 * overlap with others that use the virtual display.
 */
using System.Runtime.CompilerServices;
using Kerbside.Content.Art;
using static Kerbside.Desktop.Tests.Studio;

namespace Kerbside.Desktop.Tests;

[Collection(nameof(VirtualDisplay))]
public sealed class RendererTests
{
    /// <summary>
    /// Unlit, so that the colour reaches the picture without any shading and can be compared
    /// directly.
    /// </summary>
    private static Material Plain(Color color, Blend blend = Blend.Opaque) => new() { Color = color, Unlit = true, Blend = blend };

    [Fact]
    public void A_picture_reads_the_right_way_round_and_only_from_the_front()
    {
        using var studio = new Studio();
        Color[] quarters = [Color.Red, Color.Green, Color.Blue, Color.White];
        // The first half of the pixels is the upper half of the picture, and i % 16 / 8 tells left
        // from right: pixel 136 gives 1 * 2 + 1 = 3, the white quarter at the lower right.
        var picture = new Texture(16, 16, () => [.. Enumerable.Range(0, 256).Select(i => quarters[i / 128 * 2 + i % 16 / 8].Pack())]);
        SceneObject sign = Panel(new Material { Texture = picture, Unlit = true }, new Vector3(3f, 2f, 0f));
        AssertNear(Color.Red, studio.Seen(2.5f, 2.5f));
        AssertNear(Color.White, studio.Seen(3.5f, 1.5f));

        // Mirrored, the sign shows its upper right quarter at the upper left. A negative scale
        // also reverses the winding of the triangles, which must not make the sign vanish as if
        // seen from behind.
        sign.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        AssertNear(Color.Green, studio.Seen(2.5f, 2.5f));

        // The pixels are painted over in place, and Changed tells the renderer that the device's
        // copy is out of date.
        Array.Fill(picture.Pixels, Color.Blue.Pack());
        picture.Changed();
        AssertNear(Color.Blue, studio.Seen(2.5f, 2.5f));

        // Turned by half a circle, the sign shows its back, which is not drawn, so the black
        // background remains.
        sign.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
        AssertNear(Color.Black, studio.Seen(2.5f, 2.5f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_sun_casts_shadows_and_lamps_and_windows_light_the_night(bool asGraphicsCard)
    {
        using var studio = new Studio(asGraphicsCard);
        Panel(new Material { Color = Color.Grey }, size: 10f);
        // This panel throws the shadow. Sunlight at a yaw of 45 degrees goes as far along X as
        // along Z, so over 3 units of depth the shadow moves from x = -3 to 0, and the pitch of 10
        // degrees lowers it by about 0.75.
        Panel(new Material(), new Vector3(-3f, 0f, -3f));
        Panel(new Material { Color = Color.Black, NightGlow = Color.Red }, new Vector3(0f, 3f, -0.1f));
        Light sun = new SceneObject("Sun").Add<Light>();
        sun.Transform.EulerAngles = new Vector3(10f, 45f, 0f);
        // The shaded place keeps some light from the surroundings, so it is compared with a sunlit
        // place at the same height and not with black.
        Assert.InRange(studio.Seen(0f, -0.7f).G / studio.Seen(3f, -0.7f).G, 0.4f, 0.75f);
        // The window's glow must not show by day.
        AssertNear(Color.Black, studio.Seen(0f, 3f));

        (sun.Enabled, Atmosphere.Current.Ambient, Atmosphere.Current.Darkness) = (false, Color.Black, 1f);
        // The lamp shines along +Z on the large panel, 3 units away. Half of its 50 degrees gives
        // a circle of light about 1.4 units in radius, so the place 3 units below its middle stays
        // black.
        new SceneObject("Lamp").Add(new Light { Kind = LightKind.Spot, SpotAngle = 50f }).Transform.Position = new Vector3(3f, 0f, -3f);
        AssertNear(Color.Red, studio.Seen(0f, 3f));
        Assert.True(studio.Seen(3f, 0f).G > 0.3f);
        AssertNear(Color.Black, studio.Seen(3f, -3f));
    }

    /// <summary>A picture that is never shown much smaller than itself goes to the device alone, and still shows, however filtered.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_without_smaller_levels_shows_its_own_pixels(bool asGraphicsCard)
    {
        using var studio = new Studio(asGraphicsCard);
        Color[] quarters = [Color.Red, Color.Green, Color.Blue, Color.White];
        var picture = new Texture(16, 16, () => [.. Enumerable.Range(0, 256).Select(i => quarters[i / 128 * 2 + i % 16 / 8].Pack())])
        {
            Shrinks = false,
        };
        Panel(new Material { Texture = picture, Unlit = true }, new Vector3(3f, 2f, 0f));
        AssertNear(Color.Red, studio.Seen(2.5f, 2.5f));
        AssertNear(Color.White, studio.Seen(3.5f, 1.5f));
    }

    /// <summary>Each smaller level of a picture is made from the one above it, odd sizes included, down to a single pixel.</summary>
    [Theory]
    [InlineData(64, 64)]
    [InlineData(66, 50)]
    [InlineData(70, 1)]
    public void A_picture_seen_from_afar_shows_the_mean_of_its_pixels(int width, int height)
    {
        using var studio = new Studio();
        (uint red, uint blue) = (Color.Red.Pack(), Color.Blue.Pack());
        // Red and blue pixels alternate in both directions, so their mean is half of each. 66 by
        // 50 halves to the odd 33 by 25, and 70 by 1 goes on shrinking in width when its height
        // cannot.
        var checks = new Texture(width, height, () => [.. Enumerable.Range(0, width * height).Select(i => (i % width + i / width) % 2 == 0 ? red : blue)]);
        Panel(new Material { Texture = checks, Unlit = true }, size: 0.5f);
        AssertNear(new Color(0.5f, 0f, 0.5f), studio.Seen());
    }

    /// <summary>The smaller levels of a large picture take megabytes while they are made, and must not be kept for the run.</summary>
    [Fact]
    public void Once_the_device_holds_a_large_picture_the_game_keeps_nothing_of_it()
    {
        const int Side = 2048;
        using var studio = new Studio();
        // A first picture before the count, so that what the renderer sets up once is not taken
        // for memory kept by the large picture.
        studio.Seen();
        long before = CollectedBytes();

        // The pixels alone take 2048 * 2048 * 4 bytes, which is 16 MB, so a limit of 1 MB catches
        // a copy left behind.
        var large = new Texture(Side, Side, () => new uint[Side * Side]) { Repaints = true };
        Panel(new Material { Texture = large, Unlit = true });
        studio.Seen();
        long kept = CollectedBytes() - before;
        Assert.True(kept < 1 << 20, $"The game keeps {kept / 1024} KB after the upload.");
    }

    [Fact]
    public void Clear_surfaces_blend_from_the_back_and_fog_covers_the_distance()
    {
        using var studio = new Studio();
        // The panels are added from the front to the back, so the order must come from their
        // depth. Red plus green gives (1, 1, 0), and half of blue over that gives (0.5, 0.5, 0.5);
        // any other order gives another colour.
        Panel(Plain(Color.Blue.WithAlpha(0.5f), Blend.Transparent), Vector3.Back * 2f);
        Panel(Plain(Color.Green, Blend.Additive), Vector3.Back);
        Panel(Plain(Color.Red));
        AssertNear(new Color(0.5f, 0.5f, 0.5f), studio.Seen());

        // The fog must be complete at this red panel off to the side, so that nothing but its
        // white is left.
        Panel(Plain(Color.Red), Vector3.Right * 4f);
        (Atmosphere.Current.FogColor, Atmosphere.Current.FogStart, Atmosphere.Current.FogEnd) = (Color.White, 1f, 10.8f);
        AssertNear(Color.White, studio.Seen(4f));
    }

    [Fact]
    public void Scenery_in_front_of_the_clearing_leaves_most_of_its_pixels_out_and_scenery_beside_it_none()
    {
        using var studio = new Studio();
        Panel(Plain(Color.Red));
        foreach (float x in (float[])[0f, 4f])
            Panel(Plain(Color.Blue), new Vector3(x, 0f, -5f)).Get<MeshRenderer>()!.FadesWhenInTheWay = true;
        studio.Camera.Clearing = new Clearing(Vector3.Zero, Radius: 1f, Strength: 1f);

        Texture picture = OffScreen.CaptureScreen();
        // Counts red among a block of 4 by 4 pixels that starts at the middle of the scenery: i %
        // 4 walks along a row and i / 4 goes from row to row.
        int RedAround(float x)
        {
            Vector2 middle = studio.Camera.WorldToScreenPoint(new Vector3(x, 0f, -5f)).XY();
            return Enumerable.Range(0, 16).Count(i => Pixel(picture, middle + new Vector2(i % 4, i / 4)).R > 0.5f);
        }

        // Red is the panel behind showing through. Between 11 and 14 of the 16 pixels are left
        // out, so a trace of the scenery stays visible.
        Assert.InRange(RedAround(0f), 11, 14);
        Assert.Equal(0, RedAround(4f));
    }

    [Fact]
    public void Cameras_stack_by_depth_see_their_own_layers_and_lie_under_the_UI()
    {
        using var studio = new Studio();
        Panel(Plain(Color.Red), size: 8f);
        // The green panel stands behind the red one, so the main camera alone shows red.
        Panel(Plain(Color.Green), Vector3.Forward * 5f).Layer = 9;
        AssertNear(Color.Red, studio.Seen());

        // The overlay sees layer 9 and nothing else and draws after the main camera, so green
        // appears although red stands in front of it. At x = 3, where there is no green, the
        // picture underneath must remain.
        Camera overlay = studio.Camera.Owner.Add(new Camera { Depth = 1, Overlay = true, LayerMask = 1 << 9 });
        AssertNear(Color.Green, studio.Seen());
        AssertNear(Color.Red, studio.Seen(3f));

        var canvas = new SceneObject("Canvas", transform: new UiRect());
        canvas.Add<Canvas>();
        canvas.Add(new Image { Color = Color.Blue.WithAlpha(0.5f) });
        // The new canvas needs a step of the game before it is drawn. Half of blue over green then
        // gives (0, 0.5, 0.5).
        studio.Game.Step();
        AssertNear(new Color(0f, 0.5f, 0.5f), studio.Seen());
        // A capture from named cameras holds what they see without the UI, so the blue is missing
        // here.
        AssertNear(Color.Green, Pixel(OffScreen.Capture([studio.Camera, overlay], 64, 48), new Vector2(32f, 24f)));
    }

    [Fact]
    public void A_photograph_has_a_clear_background_and_straight_alpha()
    {
        using var studio = new Studio();
        SceneObject model = Panel(Plain(Color.Red.WithAlpha(0.5f), Blend.Transparent));
        Texture icon = OffScreen.Photograph(model, default, 128, 32);
        // With straight alpha the red stays full at an alpha of 0.5; multiplied by its alpha it
        // would come out as half red.
        AssertNear(Color.Red.WithAlpha(0.5f), Pixel(icon, new Vector2(64f, 16f)));
        AssertNear(Color.Clear, Pixel(icon, new Vector2(4f, 16f)));
    }

    /// <summary>
    /// Each sub-mesh is a square of its own colour; the vertices before them are never used, so that a mesh can have more than
    /// two-byte indices can count.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(70_000)]
    public void Each_sub_mesh_draws_its_own_triangles_however_many_vertices_the_mesh_has(int unused)
    {
        using var studio = new Studio();
        Vector3[] positions = new Vector3[unused + 8];
        // Writes the corners of a square two units wide and returns its two triangles. The sign of
        // x picks the place: the left square takes the first four vertices after the unused ones,
        // the right square the next four.
        int[] Square(float x)
        {
            int first = unused + (x < 0f ? 0 : 4);
            (positions[first], positions[first + 1]) = (new Vector3(x - 1f, -1f, 0f), new Vector3(x - 1f, 1f, 0f));
            (positions[first + 2], positions[first + 3]) = (new Vector3(x + 1f, 1f, 0f), new Vector3(x + 1f, -1f, 0f));
            return [first, first + 1, first + 2, first, first + 2, first + 3];
        }

        int[] left = Square(-2f), right = Square(2f);
        var mesh = new Mesh { Positions = positions, SubMeshes = [left, right] };
        new SceneObject("Squares").Add(new MeshRenderer { Mesh = mesh, Materials = [Plain(Color.Red), Plain(Color.Green)] });
        AssertNear(Color.Red, studio.Seen(-2f));
        AssertNear(Color.Green, studio.Seen(2f));
        // The gap between the squares stays black, so no triangle reaches from one to the other.
        AssertNear(Color.Black, studio.Seen());
    }

    /// <summary>
    /// Four squares in a mesh of two cells by two: the near two in view, the others beyond the far plane, so that the two cells
    /// drawn lie apart in the mesh's order and take a call each.
    /// </summary>
    [Fact]
    public void A_mesh_in_cells_draws_just_the_cells_in_view_each_with_its_own_triangles()
    {
        using var studio = new Studio();
        (Vector3 At, Color Color)[] squares =
            [(new(-2f, 0f, 0f), Color.Red), (new(2f, 0f, 0f), Color.Green), (new(-2f, 0f, 900f), Color.Blue), (new(2f, 0f, 900f), Color.White)];
        // The corners of one square, shared by all four. Square 0 has its vertices at (4 - 1 - 0)
        // * 4 = 12 to 15, because the vertices are laid out in reverse.
        Vector3[] corners = [new(-1f, -1f, 0f), new(-1f, 1f, 0f), new(1f, 1f, 0f), new(1f, -1f, 0f)];
        // The vertices lie in the opposite order to the squares, so that those of a cell do not come first in the mesh.
        var mesh = new Mesh
        {
            Positions = [.. squares.Reverse().SelectMany(square => corners.Select(corner => square.At + corner))],
            Colors = [.. squares.Reverse().SelectMany(square => Enumerable.Repeat(square.Color.Pack(), 4))],
            SubMeshes = [[.. Enumerable.Range(0, squares.Length).SelectMany(i => new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => (squares.Length - 1 - i) * 4 + corner))]],
        };
        // The material is white, so the colours seen are those of the vertices, and a cell drawn
        // with the wrong triangles would show the wrong one.
        new SceneObject("Squares").Add(new MeshRenderer { Mesh = MeshCells.Sort(mesh, 2), Materials = [Plain(Color.White)] });
        AssertNear(Color.Red, studio.Seen(-2f));
        AssertNear(Color.Green, studio.Seen(2f));
        AssertNear(Color.Black, studio.Seen());
        // One call for each cell in view: more would mean that cells beyond the far plane were
        // drawn as well.
        Assert.Equal(2, studio.DrawCalls);
    }

    [Fact]
    public void A_mesh_in_layers_draws_only_the_layers_that_reach_as_far_as_the_camera()
    {
        using var studio = new Studio();
        Vector3[] corners = [new(-1f, -1f, 0f), new(-1f, 1f, 0f), new(1f, 1f, 0f), new(1f, -1f, 0f)];
        (Vector3 At, Color Color)[] squares = [(new(2f, 0f, 0f), Color.Green), (new(-2f, 0f, 0f), Color.Red)];
        var mesh = new Mesh
        {
            Positions = [.. squares.SelectMany(square => corners.Select(corner => square.At + corner))],
            Colors = [.. squares.SelectMany(square => Enumerable.Repeat(square.Color.Pack(), 4))],
            SubMeshes = [[0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7]],
        };
        // The list names a layer for each triangle: the green square's two belong to layer 1 and
        // the red square's to layer 0. Layer 0 is drawn at any distance, layer 1 up to 20 units,
        // which is enough for this camera.
        MeshRenderer squaresDrawn = new SceneObject("Squares").Add(new MeshRenderer
        {
            Mesh = MeshCells.Sort(mesh, 2, [[1, 1, 0, 0]], layers: 2),
            Materials = [Plain(Color.White)],
            Layers = [new(float.PositiveInfinity), new(20f)],
        });
        AssertNear(Color.Red, studio.Seen(-2f));
        AssertNear(Color.Green, studio.Seen(2f));

        // With a reach of 5 units the second layer ends short of the camera, so green goes and red
        // stays.
        squaresDrawn.Layers = [new(float.PositiveInfinity), new(5f)];
        AssertNear(Color.Red, studio.Seen(-2f));
        AssertNear(Color.Black, studio.Seen(2f));
    }

    [Fact]
    public void A_lamp_that_first_reaches_a_see_through_surface_or_another_kind_of_picture_finds_it_run_that_way_already()
    {
        using var studio = new Studio();
        (Atmosphere.Current.Ambient, Atmosphere.Current.Darkness) = (Color.Grey, 1f);
        Panel(new Material { Color = new Color(1f, 1f, 1f, 0.5f), Blend = Blend.Transparent }, Vector3.Left * 1.5f, size: 1f);
        Panel(new Material { Texture = new Texture(4, 4, () => [.. Enumerable.Repeat(uint.MaxValue, 16)]) { Repeats = true } }, Vector3.Right * 1.5f, size: 1f);
        Panel(new Material { Texture = new Texture(3, 5, () => [.. Enumerable.Repeat(uint.MaxValue, 15)]) { Shrinks = false } }, Vector3.Up * 1.5f, size: 1f);
        // The lamp is in the scene but, with a range of 0.5, reaches none of the three panels. Its
        // being there must be enough for the renderer to run their lamplit ways beforehand.
        Light lamp = new SceneObject("Lamp").Add(new Light { Kind = LightKind.Point, Range = 0.5f, Color = Color.Red });
        lamp.Transform.Position = Vector3.Down * 3f + Vector3.Back;
        Color[] unlit = [studio.Seen(-1.5f), studio.Seen(1.5f), studio.Seen(0f, 1.5f)];
        // Counted after the unlit pictures and before the lamp comes near, so that a way first run
        // when the light arrives would raise the number.
        int ways = studio.WayCount;

        (lamp.Transform.Position, lamp.Range) = (Vector3.Back, 4f);
        // The lamp now stands one unit in front of the middle with a range of 4, which takes in
        // all three panels.
        Color[] lit = [studio.Seen(-1.5f), studio.Seen(1.5f), studio.Seen(0f, 1.5f)];
        Assert.All(lit.Zip(unlit), pair => Assert.True(pair.First.R > pair.Second.R + 0.05f, $"{pair.First} is not lit."));
        Assert.Equal(ways, studio.WayCount);
    }

    [Fact]
    public void Where_there_are_lamps_a_surface_has_its_lamplit_program_before_one_reaches_it_and_a_new_scene_none_of_the_old()
    {
        using var studio = new Studio();
        (Atmosphere.Current.Ambient, Atmosphere.Current.Darkness) = (Color.Grey, 1f);
        Panel(new Material { Color = Color.White });
        Color unlit = studio.Seen();
        int programs = studio.ProgramCount;

        Light lamp = new SceneObject("Lamp").Add(new Light { Kind = LightKind.Point, Range = 1f, Color = Color.Red });
        // Four units to the side with a range of 1, the lamp leaves the panel as it was.
        lamp.Transform.Position = new Vector3(4f, 0f, 0f) + Vector3.Back;
        AssertNear(unlit, studio.Seen());
        // The added program is the lamplit one, made while the colour is still unchanged.
        Assert.Equal(programs + 1, studio.ProgramCount);

        (lamp.Transform.Position, lamp.Range) = (Vector3.Back, 3f);
        Assert.True(studio.Seen().R > unlit.R + 0.1f, "The lamp does not light the panel.");
        Assert.Equal(programs + 1, studio.ProgramCount);

        // A glossy panel's program without lamps is new, and is run first: it must leave nothing of its own. Lit, it shares the
        // white panel's program.
        Panel(new Material { Color = Color.White, Gloss = 0.5f }, new Vector3(1.5f, 0f, 0f) + Vector3.Back * 0.5f);
        Assert.True(studio.Seen(1.5f).R > unlit.R + 0.1f, "The lamp does not light the new panel at once.");
        // Just one more than before: the glossy panel's program without lamps.
        Assert.Equal(programs + 2, studio.ProgramCount);

        // The new scene takes the place of the old one. Its two plain materials share a single
        // program, so a count of one shows that the programs of the lamplit scene are gone.
        Mesh behind = LoadDarkroom(studio);
        OffScreen.CaptureScreen();
        Assert.Equal(1, studio.ProgramCount);
        // The normals are still there, so the mesh behind the camera has not been uploaded yet.
        Assert.NotEmpty(behind.Normals);

        // What is out of sight is uploaded with the second picture, so that no upload waits for it to come into view.
        OffScreen.CaptureScreen();
        Assert.Empty(behind.Normals);
        Assert.Equal(1, studio.ProgramCount);
    }

    /// <summary>
    /// A surface with a picture and no gloss, or with no light of its own, is drawn by a program that does more than it needs, with a
    /// white picture or no gloss where it has none: it must come out exactly as it would have from a program of its own.
    /// </summary>
    [Fact]
    public void A_surface_drawn_by_a_program_that_does_more_comes_out_the_same()
    {
        using var studio = new Studio();
        new SceneObject("Sun").Add<Light>().Transform.EulerAngles = new Vector3(40f, 30f, 0f);
        var white = new Texture(2, 2, () => [.. Enumerable.Repeat(Color.White.Pack(), 4)]);
        Color tint = Color.Hex(0x3A7BC8);
        (Material Own, Material Shared)[] cases =
        [
            (new Material { Color = tint }, new Material { Color = tint, Texture = white }),
            (new Material { Color = tint, Gloss = 0.6f }, new Material { Color = tint, Gloss = 0.6f, Texture = white }),
        ];
        // Each pair stands at the same place, so the first panel is switched off before its twin
        // is drawn. The colours are compared exactly, since even a small difference would show
        // that the shared program changes the look.
        foreach ((Material own, Material shared) in cases)
        {
            SceneObject panel = Panel(own);
            Color expected = studio.Seen(0.3f, 0.2f);
            panel.SetActive(false);
            SceneObject twin = Panel(shared);
            Assert.Equal(expected, studio.Seen(0.3f, 0.2f));
            twin.SetActive(false);
        }

        // Without light of its own to reckon with, the surface must give back its tint to the last
        // bit.
        SceneObject glow = Panel(Plain(tint));
        Assert.Equal(tint, studio.Seen(0.3f, 0.2f));
        glow.SetActive(false);
    }

    /// <summary>
    /// A lamp that is switched off, or on a bus whose lights are off, may come on in the middle of a drive; its programs must not
    /// be made only then.
    /// </summary>
    [Fact]
    public void A_scene_that_holds_lamps_has_the_lamplit_programs_from_its_first_picture_though_none_shines_yet()
    {
        using var studio = new Studio();
        // The scene's builder fills this while the scene loads, so it may be read only after that.
        var lamps = new SceneObject[1];
        // A fresh name each time, so that it cannot meet a scene that was added before.
        string night = $"Night {Guid.NewGuid()}";
        Host.Current.Options.Content.AddScene(night, () =>
        {
            (Atmosphere.Current.Ambient, Atmosphere.Current.Darkness) = (Color.Grey, 1f);
            new SceneObject("Camera").Add(new Camera { Background = Color.Black }).Transform.Position = Vector3.Back * 10f;
            Panel(new Material { Color = Color.White });
            lamps[0] = new SceneObject("Head lights");
            lamps[0].Add(new Light { Kind = LightKind.Point, Range = 3f, Color = Color.Red });
            lamps[0].Transform.Position = Vector3.Back;
            // Switched off from the start: the lamp gives no light, but the scene holds it, and
            // that must be enough to have the programs made.
            lamps[0].SetActive(false);
        });
        SceneLoader.Load(night);
        studio.Game.Step();
        Color unlit = studio.Seen();
        int programs = studio.ProgramCount;

        lamps[0].SetActive(true);
        Assert.True(studio.Seen().R > unlit.R + 0.1f, "The lamp does not light the panel.");
        // Switching the lamp on has lit the panel without a new program.
        Assert.Equal(programs, studio.ProgramCount);
    }

    /// <summary>A scene with a red square in front of the camera and, out of its sight, scenery that leaves its attributes.</summary>
    private static Mesh LoadDarkroom(Studio studio)
    {
        // The mesh drops its normals once the device holds them, so a caller can tell from Normals
        // whether it has been uploaded.
        var behind = new Mesh
        {
            Positions = [Vector3.Zero, Vector3.Up, Vector3.Right],
            Normals = [Vector3.Back, Vector3.Back, Vector3.Back],
            SubMeshes = [[0, 1, 2]],
            LeavesAttributesToDevice = true,
        };
        string darkroom = $"Darkroom {Guid.NewGuid()}";
        Host.Current.Options.Content.AddScene(darkroom, () =>
        {
            new SceneObject("Camera").Add(new Camera()).Transform.Position = Vector3.Back * 10f;
            Panel(Plain(Color.Red));
            var scenery = new SceneObject("Behind the camera");
            scenery.Add(new MeshRenderer { Mesh = behind, Materials = [Plain(Color.Green)] });
            // The camera stands at z = -10 and looks along +Z, so z = -20 is behind it.
            scenery.Transform.Position = Vector3.Back * 20f;
        });
        SceneLoader.Load(darkroom);
        // The step lets the load take effect, so that the caller's next picture shows the new
        // scene.
        studio.Game.Step();
        return behind;
    }

    [Fact]
    public void Merged_scenery_keeps_its_shape_and_look_once_the_device_holds_the_rest()
    {
        using var studio = new Studio();
        var block = new SceneObject("Block");
        Panel(Plain(Color.Red), Vector3.Left * 2f).Transform.SetParent(block);
        Panel(new Material { Color = Color.White }, Vector3.Right * 2f).Transform.SetParent(block);
        StaticMeshes.Combine(block);
        // After merging, a single renderer under the block still has a mesh, and that is the
        // merged one.
        Mesh merged = block.GetAllInChildren<MeshRenderer>().Single(part => part.Mesh is not null).Mesh!;
        // Before the first picture there is a normal for each position; this makes the empty
        // arrays below a sign of the upload.
        Assert.Equal(merged.Positions.Length, merged.Normals.Length);
        Color lit = studio.Seen(2f);

        Assert.Empty(merged.Normals);
        Assert.Empty(merged.Colors);
        AssertNear(Color.Red, studio.Seen(-2f));
        AssertNear(lit, studio.Seen(2f));
        Assert.True(lit.R > 0.1f, $"The lit panel is dark: {lit}.");
        // The line ends one unit behind the right panel and must still be stopped by it: the shape
        // outlasts the normals and colours that were given up.
        Assert.True(Sightlines.Meets(studio.Camera, Vector3.Right * 2f + Vector3.Forward, null, default, out Renderer? met));
        Assert.Same(merged, ((MeshRenderer)met!).Mesh);
    }

    /// <summary>
    /// Lines of sight read merged scenery's shape back from the device, which holds its vertices in an order of its own and its
    /// indices in two bytes; and the window gives the shape back as it closes, for the next window of the run. Each triangle must
    /// come back with the very corners it had.
    /// </summary>
    [Fact]
    public void The_device_gives_back_every_corner_of_every_triangle_of_merged_scenery()
    {
        // Disposed by hand further down, because closing the window is a step of the test and the
        // corners are read once more after it.
        var studio = new Studio();
        var block = new SceneObject("Block");
        // The six panels have uneven places and sizes, so that a corner which was rounded or
        // swapped on the way back would differ.
        for (int i = 0; i < 3; i++)
        {
            Panel(Plain(Color.Red), new Vector3(i * 1.37f - 2f, 0.25f * i, -0.1f * i), size: 0.9f).Transform.SetParent(block);
            Panel(new Material { Color = Color.White }, new Vector3(i * 1.37f - 1.5f, -1f, 0.3f), size: 0.7f).Transform.SetParent(block);
        }

        StaticMeshes.Combine(block);
        Mesh merged = block.GetAllInChildren<MeshRenderer>().Single(part => part.Mesh is not null).Mesh!;
        // Reads each position through its index, since the order of the vertices may change while
        // the triangles must not. The text is compared whole, corner by corner.
        string Corners() => string.Join("; ", Enumerable.Range(0, merged.SubMeshCount).Select(subMesh => string.Join(" ",
            Enumerable.Range(0, merged.IndexCount(subMesh)).Select(at => merged.Positions[merged.Index(subMesh, at)]))));
        string before = Corners();
        studio.Seen();
        // The first two lines end behind the first red panel and the third white one, at x = -1.5
        // + 2 * 1.37, and must be stopped. The third passes to the upper left of every panel and
        // must get through.
        Assert.True(Sightlines.Meets(studio.Camera, new Vector3(-2f, 0f, 1f), null, default, out Renderer? met));
        Assert.Same(merged, ((MeshRenderer)met!).Mesh);
        Assert.True(Sightlines.Meets(studio.Camera, new Vector3(-1.5f + 2.74f, -1f, 1f), null, default, out _));
        Assert.False(Sightlines.Meets(studio.Camera, new Vector3(-2.7f, 1f, 1f), null, default, out _));

        studio.Dispose();

        // Read after the window has closed, so the shape must be back with the mesh.
        Assert.Equal(before, Corners());
    }

    /// <summary>Uploading a mesh holds its frame up, so the plainer one must not wait until something is first seen from afar.</summary>
    [Fact]
    public void The_device_holds_a_plainer_mesh_for_afar_before_anything_is_far_enough_to_show_it()
    {
        using var studio = new Studio();
        string street = $"Street {Guid.NewGuid()}";
        var eye = new SceneObject[1];
        Host.Current.Options.Content.AddScene(street, () =>
        {
            eye[0] = new SceneObject("Camera");
            eye[0].Add(new Camera { Background = Color.Black }).Transform.Position = Vector3.Back * 10f;
            MeshRenderer renderer = Panel(Plain(Color.Red)).Require<MeshRenderer>();
            // The plainer mesh takes over from a distance of 40 units; the camera starts 10 away
            // and so shows the full one.
            renderer.FarMeshes = [new(new MeshBuilder().Panel(default, new Vector2(2f), Vector3.Back).ToShape("Plainer"), 40f)];
        });
        SceneLoader.Load(street);
        studio.Game.Step();
        // The first picture uploads what it shows, and the second brings up what is not needed
        // yet; the count below has to include both.
        studio.Seen();
        AssertNear(Color.Red, studio.Seen());
        int held = studio.ResourceCount;

        // At 60 units the plainer mesh is drawn. An unchanged count shows that it was already on
        // the device.
        eye[0].Transform.Position = Vector3.Back * 60f;
        AssertNear(Color.Red, studio.Seen());
        Assert.Equal(held, studio.ResourceCount);
    }

    [Fact]
    public void The_device_lets_go_of_what_the_game_has_dropped()
    {
        using var studio = new Studio();
        Panel(Plain(Color.Red));
        // This picture puts the lasting panel's own resources on the device, so that they belong
        // to the count to return to.
        studio.Seen();
        int before = studio.ResourceCount;

        ShowAndDestroySomething(studio);
        Assert.True(studio.ResourceCount > before);
        studio.Game.Step();
        studio.Seen();
        // The collection finds that nothing refers to the sign's mesh and picture any more, and
        // the picture drawn after it gives the device the chance to let go of them.
        GC.Collect();
        AssertNear(Color.Red, studio.Seen());
        Assert.Equal(before, studio.ResourceCount);
    }

    /// <summary>
    /// Kept out of line so that no local or register of the calling test still holds the sign,
    /// which would keep it from being collected there.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void ShowAndDestroySomething(Studio studio)
    {
        SceneObject sign = Panel(new Material { Texture = new Texture(4, 4) }, Vector3.Right * 3f);
        studio.Seen();
        sign.DestroyNow();
    }

    private static long CollectedBytes()
    {
        // Finalizers run after the first collection, and what they had kept alive is freed by the
        // forced one, so the figure counts only what is still referred to.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
