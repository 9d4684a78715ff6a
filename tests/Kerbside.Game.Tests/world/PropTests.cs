/*
 * Puts single scene props into an empty test game, lets it run for a set time and checks what they
 * did to the objects around them: doors, tips, animated materials, lights, sounds, texts and
 * random scenery. The tests share the shape of one prop object that carries the behaviour under
 * test, with children or vehicles added as needed. Behaviours are attached first and the game is
 * stepped afterwards, so that they can start and update before the checks. A new game and prop are
 * made for each case.
 */
using Kerbside.Game.Catalogue;
using Kerbside.Game.Core.Time;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.World.Props;

namespace Kerbside.Game.Tests.World;

public sealed class PropTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the game exists before the prop is created.
    /// </summary>
    private readonly TestGame game = TestGame.Empty();
    private readonly SceneObject prop = new("Prop");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_door_opens_for_the_first_vehicle_slows_only_that_one_and_closes_behind_it()
    {
        UITween arm = prop.Child("Arm").Add(new UITween { tweenName = "Gate" });
        prop.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(20, 2, 4) });
        // The same arm is reached in two ways: by the name Gate for opening and through the list
        // for closing.
        DoorTrigger door = prop.Add(new DoorTrigger { targetLayerName = "Vehicle", openDoorName = "Gate", closeDoorTweens = [arm] });
        // The trigger covers z from -2 to 2 and the bodies drive towards +z. The first to arrive
        // is on the wrong layer, the second opens the door, and the third comes while it is open.
        Body[] comers = [Vehicle(-3, -4, GameLayers.Default), Vehicle(0, -6, GameLayers.Vehicle), Vehicle(3, -9, GameLayers.Vehicle)];

        game.Run(2f);
        Assert.True(door.inOpenFlag && arm.isShow);
        // Only the vehicle that opened the door is slowed, from 10 to 2; the other two keep their
        // speed.
        Assert.Equal([10f, 2f, 10f], comers.Select(body => MathF.Round(body.Velocity.Z)));
        game.Run(2f);
        Assert.True(!door.inOpenFlag && arm.isHide);
    }

    [Fact]
    public void A_door_closes_again_after_a_vehicle_has_been_destroyed_in_it()
    {
        prop.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(20, 2, 4) });
        DoorTrigger door = prop.Add(new DoorTrigger { targetLayerName = "Vehicle" });
        Body first = Vehicle(0, -4, GameLayers.Vehicle);
        game.RunUntil(() => door.inOpenFlag);
        // The vehicle vanishes while it is inside the trigger, so the door must not go on waiting
        // for it to drive out. A second vehicle then passes through.
        first.Owner.Destroy();
        Vehicle(3, -9, GameLayers.Vehicle);
        game.Run(2f);

        Assert.False(door.inOpenFlag);
    }

    [Fact]
    public void A_tip_freezes_the_game_and_cannot_be_pressed_away_in_its_first_second()
    {
        prop.Add<Tip>();
        game.Run(0.5f);
        // Half a second in, the key press is ignored and the freeze stays on.
        game.Tap(Key.Enter);
        Assert.True(prop.IsAlive() && TimeManager.IsTimeFreeze);

        // 0.5 s and 0.7 s make 1.2 s, past the first second, so the mouse button now removes the
        // tip and lifts the freeze with it.
        game.Run(0.7f);
        InputSystem.Current.MouseButton.Set(true);
        game.Step(2);
        Assert.False(prop.IsAlive() || TimeManager.IsTimeFreeze);
    }

    [Fact]
    public void Animated_materials_are_copies_that_leave_the_shared_one_alone()
    {
        var shared = new Material();
        Renderer Painted(Behaviour animation)
        {
            SceneObject part = prop.Child("Part");
            // The animation is attached before the renderer it works on, so it has to look for
            // that renderer later than the moment it is added.
            part.Add(animation);
            return part.Add(new MeshRenderer { Material = shared });
        }

        Renderer door = Painted(new ColorDoor()), sign = Painted(new Pai());
        Renderer bay = Painted(new ParkTextrues { color = Color.Green, speed = 1.5f });
        game.Run(2.4f);

        Assert.Equal(0.5f, door.Material.Color.G, 0.01f);
        Assert.Equal(0.5f, sign.Material.Color.A, 0.01f);
        // 2.4 s at speed 1.5 make 3.6, and the offset is expected near 0.6: only the fraction is
        // kept. The lower bound leaves room for a few frames lost at the start.
        Assert.InRange(bay.Material.TextureOffset.X, 0.5f, 0.61f);
        // The shared material must still be white although three renderers were given it; a
        // behaviour that wrote to it directly would colour them all.
        Assert.Equal((Color.Green, Color.White), (bay.Material.Color, shared.Color));
    }

    [Fact]
    public void A_party_light_swings_to_blue_and_back_while_it_sticks_to_its_target()
    {
        Transform target = RoadSketch.Thing(3, 4);
        target.Forward = Vector3.Left;
        Light light = prop.Add<Light>();
        prop.Add<LightChange>();
        prop.Add(new FixToTarget { target = target });

        // Full blue is reached 1.5 s in and full red again at 2.5 s, so the second run continues
        // from the first.
        game.Run(1.5f);
        Assert.Equal(1f, light.Color.B, 0.01f);
        game.Run(1f);
        Assert.Equal(1f, light.Color.R, 0.01f);
        // Facing left, along -x, is a yaw of 270 degrees, so both the position and the heading of
        // the target are followed.
        Assert.Equal((target.Position, 270f), (prop.Transform.Position, MathF.Round(prop.Transform.EulerAngles.Y)));
    }

    [Fact]
    public void The_sea_is_heard_until_its_prop_is_disabled()
    {
        SceneSoundPlay sea = prop.Add<SceneSoundPlay>();
        game.Run(60f);
        Assert.True(Sounds.IsPlaying(sea.soundName));

        // No step follows, so disabling has to stop the sound at once.
        sea.Enabled = false;
        Assert.False(Sounds.IsPlaying(sea.soundName));
    }

    [Fact]
    public void A_changing_text_shows_each_wording_in_turn_and_fades_it_in()
    {
        Text text = UiRect.Create("Hint").Owner.Add<Text>();
        text.Owner.Add(new ChangeText { strs = ["a", "b", "c"] });
        string shown = "";
        // Each turn lasts 0.1 + 1.9 = 2 s. The text is sampled just after it changes, while its
        // alpha is still low.
        for (int turn = 0; turn < 4; turn++)
        {
            game.Run(0.1f);
            Assert.InRange(text.Alpha, 0.01f, 0.6f);
            shown += text.Value;
            game.Run(1.9f);
        }

        // The collected letters are the part to look for and "abcabc" is the text searched. Four
        // turns may thus give "abca", "bcab" or "cabc": the order is fixed but the first wording
        // is not.
        Assert.Contains(shown, "abcabc");
    }

    [Fact]
    public void The_shadow_switch_wraps_round_and_touches_the_light_only_when_pressed()
    {
        Light sun = prop.Add(new Light { Shadows = ShadowKind.Hard });
        SceneObject[] buttons = [prop.Child("None"), prop.Child("Hard"), prop.Child("Soft")];
        LightShadowState state = prop.Add(new LightShadowState { targetLight = sun, currentIndex = 2, shadowbuttons = buttons });
        game.Step();
        // Starting at index 2 shows the Soft button but leaves the light at Hard, as only
        // NextState writes to it.
        Assert.Equal(("Soft", ShadowKind.Hard), (buttons.Single(button => button.ActiveSelf).Name, sun.Shadows));

        // From the last index, 2, the next one is 0.
        state.NextState();
        Assert.Equal(("None", ShadowKind.None), (buttons.Single(button => button.ActiveSelf).Name, sun.Shadows));
    }

    [Fact]
    public void A_lamp_is_lit_only_in_view_and_a_probe_leaves_its_camera_as_it_was()
    {
        Camera camera = RoadSketch.Thing(0, -10).Owner.Add<Camera>();
        prop.Add<MeshRenderer>();
        LampCull lamp = prop.Add(new LampCull { light = prop.Add<Light>() });
        var paint = new Material();
        // Names and materials are paired by position, and the null material in the first place
        // must be passed over without stopping the second.
        RenderSkyboxCubemap probe = prop.Add(new RenderSkyboxCubemap
        {
            renderCamera = camera,
            useRealtimeReflection = true,
            targetMaterials = [null, paint],
            targetProprotyNames = ["_Other", "_Cube"],
        });
        game.Step();
        Assert.True(lamp.light.Enabled);

        (camera.Transform.Forward, probe.targetFormat) = (Vector3.Back, CubemapFormat.RGBA32);
        game.Step();
        Assert.False(lamp.light.Enabled);
        Assert.Equal(CubemapFormat.RGBA32, Assert.IsType<Cubemap>(paint.GetTexture("_Cube")).Format);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(9, 5)]
    public void Only_a_random_few_children_are_kept_and_a_stand_in_is_replaced_where_it_stood(int keep, int left)
    {
        for (int i = 1; i <= 5; i++)
            prop.Child("StandIn", Vector3.Right * i).Add(new Replace { replaceObj = new Template(() => new SceneObject("Tree")) });
        game.Step();
        prop.Add(new RandomDestroy { keepCount = keep }).ResetFields();
        game.Step();

        Assert.Equal(left, prop.Transform.Children.Count);
        Assert.All(prop.Transform.Children, child => Assert.True(child.Owner.Name == "Tree" && child.Position.X >= 1f));
    }

    private static Body Vehicle(float x, float z, int layer)
    {
        // Gravity is off because there is no ground to rest on; the body then drives at a steady
        // 10 m/s along +z.
        SceneObject vehicle = RoadSketch.Thing(x, z).Owner;
        vehicle.Layer = layer;
        vehicle.Add<BoxCollider>();
        return vehicle.Add(new Body { UseGravity = false, Velocity = Vector3.Forward * 10f });
    }
}
