/*
 * Runs the discovered check rules over a library built with deliberate mistakes, and checks that
 * each mistake is reported under its rule. A second test traces which string literals can reach a
 * method's parameter; it hands the nested Caller type to the analysis and never calls its methods.
 */
using System.Reflection;
using Kerbside.Dev.Checks;
using Kerbside.Game.Core.Tweens;

namespace Kerbside.Dev.Tests;

public sealed class ContentCheckTests
{
    [Fact]
    public void Every_problem_is_reported_under_its_rule()
    {
        var library = new ContentLibrary();
        library.BuildOrder.Add("Title");
        library.AddScene("Broken", () => throw new InvalidOperationException("No bricks"));
        library.AddScene("Street", () =>
        {
            var street = new SceneObject("Street");
            // The object is inactive, yet the problems on its components are expected all the
            // same.
            street.SetActive(false);
            // One valid and one null element make "no posts" a matter of a gap in the array, not
            // of a missing array. The lamp is declared nullable, so its null must go unreported.
            street.Add(new Gate { arm = null!, posts = [street.Transform, null!], lamp = null });
            street.Add(new StartPlaylist { playlist = "Polka" });
            // "Open" is declared here and "Close" nowhere, so only the reference to "Close" is
            // wrong. The trigger below likewise has one good id and one bad.
            street.Add(new UITween { tweenName = "Open", ShowOverNextIDToPlayer = "Close" });
            street.Add(new UITBtnTrigger { ids = ["Open", "Swing"] });
            street.Add(new UITweenSounds { showSound = "Creak" });
            street.Add(new Game.Play.Cameras.SmoothFollowCarBack { cameraName = "Periscope" });
        });

        List<string> problems = new ContentCheck(library, Discover.All<ICheckRule>()).Run();

        (string Rule, string Names)[] expected =
        [
            ("builds", "No bricks"), ("build-order", "Title"), ("required-reference", "no arm"), ("required-reference", "no posts"),
            ("playlist", "Polka"), ("sound", "Creak"), ("tween-id", "\"Close\""), ("tween-id", "Swing"), ("camera-preset", "Periscope"),
            ("resource-path", "FadeCanvas"), ("catalogue", "GameResources.cs is out of date"),
        ];
        // Other problems may be present; each pair needs just one match.
        Assert.All(expected, each =>
            Assert.Contains(problems, problem => problem.StartsWith(each.Rule + ":") && problem.Contains(each.Names)));
        Assert.DoesNotContain(problems, problem => problem.Contains("no lamp") || problem.StartsWith("tween-id: \"Open\""));
    }

    [Fact]
    public void A_name_is_followed_through_branches_arrays_and_helpers()
    {
        MethodInfo taker = typeof(Caller).GetMethod(nameof(Caller.Take))!;
        NameSources sources = new NameFlow([typeof(Caller)]).SourcesOf([taker]);
        // "night" and "day" arrive through Pass, "first" and "second" through the array.
        // "unrelated" and "a remark" reach only the remark parameter, and "built" is merely part
        // of a joined string, so none of them belongs here.
        Assert.Equal(["day", "first", "night", "second"], sources.Literals.Keys.Order());
    }

    private sealed class Gate : Behaviour
    {
        public required Transform arm;
        public required Transform[] posts;
        public required Light? lamp;
    }

    private static class Caller
    {
        private static readonly string[] Names = ["first", "second"];

        public static void Take(int times, string name, string remark) { }

        public static void Call(bool dark, int index)
        {
            Pass("unrelated", dark ? "night" : "day");
            Take(index + 1, Names[index], "a remark");
            Take(0, "built" + index, "");
        }

        private static void Pass(string remark, string name) => Take(1, name, remark);
    }
}
