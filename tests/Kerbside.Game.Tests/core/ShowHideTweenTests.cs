namespace Kerbside.Game.Tests;

public sealed class ShowHideTweenTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_delayed_show_holds_its_start_then_sounds_and_moves_even_at_time_scale_zero()
    {
        UITween panel = Pop("Panel"), twin = Pop("Panel"), asleep = Pop("Panel");
        panel.showDelayTime = 1f;
        panel.Owner.Add(new UITweenSounds { showSound = "Buy" });
        asleep.Owner.SetActive(false);
        TimeManager.scale = 0f;

        UITween.ShowTween("Panel");
        game.Run(0.9f);
        Assert.Equal((0f, 2f, 1f, false), (Scale(panel), Scale(twin), Scale(asleep), Sounds.IsPlaying("Buy")));
        Assert.True(UITween.GetIsTweening("Panel"));
        game.Run(0.6f);
        Assert.Equal((2f, true, false), (Scale(panel), Sounds.IsPlaying("Buy"), UITween.GetIsTweening("Panel")));
    }

    [Fact]
    public void A_completed_show_chains_to_another_id_and_a_set_stops_without_chaining()
    {
        UITween first = Pop("A"), second = Pop("B");
        (first.useTweenOverCall, first.ShowOverNextIDToPlayer, first.showOverIsUseShow) = (true, "B", false);
        first.Show();
        game.Run(0.2f);
        UITween.SetTweenHide("A");
        game.Run(1f);
        Assert.Equal((0.5f, 1f), (Scale(first), Scale(second)));

        first.Show();
        game.Run(0.5f);
        Assert.Equal((true, 2f), (second.isHide, Scale(second)));
        game.Run(0.5f);
        Assert.Equal(0.5f, Scale(second));
    }

    [Fact]
    public void Each_kind_of_property_arrives_and_a_missing_component_stops_nothing()
    {
        Image image = UiRect.Create("image").Owner.Add<Image>();
        var plain = new SceneObject("plain");
        foreach (UITweenType type in Enum.GetValues<UITweenType>())
        {
            foreach (SceneObject holder in (SceneObject[])[image.Owner, plain])
            {
                holder.Add(new UITween
                {
                    tweenType = type,
                    autoPlay = true,
                    showTargetPosition = new Vector3(3f, 4f, 0f),
                    showTargetScale = new Vector3(2f),
                    showTargetAngle = new Vector3(0f, 0f, 90f),
                    showTargetSize = new Vector2(30f),
                    showTargetColor = Color.Red,
                });
            }
        }

        game.Run(1f);
        Assert.Equal((new Vector2(3f, 4f), new Vector2(30f), Color.Red), (image.UiRect.AnchoredPosition, image.UiRect.SizeDelta, image.Color));
        Assert.Equal(90f, plain.Transform.EulerAngles.Z, 0.01f);
        Assert.False(UITween.GetIsTweening(""));
    }

    private static float Scale(UITween tween) => tween.Transform.LocalScale.X;

    private static UITween Pop(string id) => new SceneObject(id).Add(
        new UITween { tweenName = id, tweenType = UITweenType.uiScale, showTargetScale = new Vector3(2f), hideScale = new Vector3(0.5f) });
}
