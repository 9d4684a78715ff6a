/*
 * Tests the selector tools, which gather components below chosen roots and then narrow the list by
 * conditions. SceneObjectSelector.SearchType fills results, a condition's CullResult removes
 * entries from that list, and CullResultWithResearch searches first and culls afterwards. Search
 * and Renderer build the conditions and the painted objects, all below the shared root "Street".
 * The host runs in editing mode, where destroying takes effect at once. Material replacement and
 * the selector's static helpers are tested at the end.
 */
using Kerbside.Game.Tools.Authoring;

namespace Kerbside.Game.Tests.Tools;

public sealed class SelectorToolTests : IDisposable
{
    private readonly TestHost host = new(new HostOptions { Content = new ContentLibrary(), Editing = true });
    private readonly SceneObject root = new("Street");

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_search_gathers_below_every_root_and_reports_a_missing_one()
    {
        SceneObject a = root.Child("A"), b = root.Child("B");
        a.Child("A1").SetActive(false);
        SceneObject missing = root.Child("Gone");
        SceneObjectSelector selector = root.Add<SceneObjectSelector>();
        selector.roots = [a.Transform, missing.Transform, b.Transform];
        // Destroyed after the roots were assigned, so the list holds a dead entry at index 1. The
        // search must report that index and still go on to B.
        missing.Destroy();

        selector.SearchType();
        // A root counts as one of its own results, and the inactive A1 is included until
        // includeInactive is turned off.
        Assert.Equal(["A", "A1", "B"], selector.results.Select(found => found!.Owner.Name));
        Assert.Contains(host.Errors, error => error.StartsWith("Null Root Item Elemnt At Index1", StringComparison.Ordinal));

        selector.includeInactive = false;
        selector.SearchType();
        Assert.Equal(["A", "B"], selector.results.Select(found => found!.Owner.Name));
    }

    /// <summary>
    /// Except words drop an object whose name contains them, expect words keep only those that do,
    /// and parent words look at the parent's name. Rows pass an empty word where a list is not
    /// under test, and it must have no effect; otherwise an empty except word, found in any name,
    /// would remove everything.
    /// </summary>
    [Theory]
    [InlineData("lamp", "", "", "StreetLamp_01 LAMP", "Sign")]
    [InlineData("", "sign", "", "StreetLamp_01 LAMP", "Sign")]
    [InlineData("", "", "post", "LAMP", "StreetLamp_01 Sign")]
    [InlineData("", "", "BOX", "StreetLamp_01 Sign", "LAMP")]
    public void Names_are_matched_whatever_their_case(string except, string expect, string parent, string removed, string kept)
    {
        SceneObject post = root.Child("LampPost"), box = root.Child("Box");
        SceneObject[] objects = [post.Child("StreetLamp_01"), box.Child("LAMP"), post.Child("Sign")];
        SelectorNameCondition names = Search<SelectorNameCondition>("Transform");
        // The results are set by hand, so the test calls CullResult; a new search would replace
        // these three.
        names.targetSelector!.results = [.. objects.Select(one => one.Transform)];
        (names.selfExceptWords, names.selfExpectWords, names.parentKeyWords) = ([except], [expect], parent.Length > 0 ? [parent] : []);

        names.CullResult();

        Assert.Equal(kept, string.Join(' ', names.targetSelector.results.Select(found => found!.Owner.Name)));
        Assert.Equal(removed, string.Join(' ', objects.Except(names.targetSelector.results.Select(found => found!.Owner)).Select(one => one.Name)));
    }

    [Fact]
    public void Mesh_words_count_case_and_sub_meshes_can_be_asked_for()
    {
        MeshRenderer lamp = Renderer("Lamp", 1), lamps = Renderer("lamps", 2);
        SelectorMeshFilterCondition meshes = Search<SelectorMeshFilterCondition>("MeshRenderer");
        // Case matters here, unlike in the name condition: "lamp" removes "lamps" but not "Lamp".
        // The empty word must remove nothing.
        meshes.selfExceptWords = ["lamp", ""];
        meshes.CullResultWithResearch();
        Assert.Equal([lamp], meshes.targetSelector!.results);

        (meshes.selfExceptWords, meshes.requireMultiSubMesh) = ([], true);
        meshes.CullResultWithResearch();
        Assert.Equal([lamps], meshes.targetSelector.results);
    }

    [Fact]
    public void Tags_match_within_a_word_and_layers_by_mask()
    {
        SceneObject road = root.Child("Road"), sign = root.Child("Sign"), other = root.Child("Other");
        (road.Tag, sign.Tag, sign.Layer) = ("Road", "RoadSign", 5);
        SelectorTagAndLayerCondition tags = Search<SelectorTagAndLayerCondition>("Transform");
        tags.expectTags = ["Road"];
        // "Road" is found inside "RoadSign" as well, so both objects stay. Street and Other carry
        // no such tag and go.
        tags.CullResultWithResearch();
        Assert.Equal([road, sign], tags.targetSelector!.results.Select(found => found!.Owner));

        // The field is a bit mask, not a layer number: layer 5 is the bit 1 << 5, or 32.
        tags.exceptLayers = 1 << 5;
        tags.CullResultWithResearch();
        Assert.Equal([road], tags.targetSelector.results.Select(found => found!.Owner));
        // Culling shortens the list of results and leaves the scene objects themselves alive.
        Assert.True(other.IsAlive());
    }

    [Fact]
    public void Renderers_are_kept_by_material_count_material_texture_and_blend()
    {
        var glass = new Material { Name = "Glass", Blend = Blend.Transparent, Texture = new Texture(1, 1) };
        MeshRenderer two = Renderer("Two", 2), another = Renderer("Another", 2), one = Renderer("One", 1);
        // Glass goes into the second slot, so the checks below pass only if a match in some slot
        // is enough, not just in the first.
        two.Materials[1] = glass;
        SelectorRendererCondition renderers = Search<SelectorRendererCondition>("Renderer");
        renderers.requireSingleMatetrial = true;
        renderers.CullResultWithResearch();
        Assert.Equal([one], renderers.targetSelector!.results);

        renderers.requireSingleMatetrial = false;
        // The three choices all point at the glass material: directly, through its texture and
        // through its blend. The lists are emptied on each round, so that a filter left over from
        // the round before cannot decide the result.
        foreach (Action<SelectorRendererCondition> choose in (Action<SelectorRendererCondition>[])
            [c => c.expectMaterials = [glass], c => c.expectTextures = [glass.Texture], c => c.expectShaders = [Blend.Transparent]])
        {
            (renderers.expectMaterials, renderers.expectTextures, renderers.expectShaders) = ([], [], []);
            choose(renderers);
            renderers.CullResultWithResearch();
            Assert.Equal([two], renderers.targetSelector.results);
        }

        renderers.expectShaders = [];
        renderers.exceptShaders = [Blend.Transparent];
        renderers.CullResultWithResearch();
        Assert.Equal([another, one], renderers.targetSelector.results);
    }

    [Fact]
    public void Components_images_and_text_are_filtered_by_what_they_hold()
    {
        SceneObject walled = root.Child("Walled");
        walled.Add(new BoxCollider());
        SelectorComponentCondition components = Search<SelectorComponentCondition>("Transform");
        // With expectComponent off, the condition drops objects that have the component; turned
        // on, it keeps only those.
        components.CullResultWithResearch();
        Assert.DoesNotContain(walled.Transform, components.targetSelector!.results);
        components.expectComponent = true;
        components.CullResultWithResearch();
        Assert.Equal([walled.Transform], components.targetSelector.results);

        var sprite = new Sprite(1, 1, _ => { });
        Image shown = root.Child("Shown").Add(new Image { Sprite = sprite });
        root.Child("Blank").Add(new Image());
        SelectorImageCondition images = Search<SelectorImageCondition>("Image");
        images.expectSprites = [sprite];
        images.CullResultWithResearch();
        Assert.Equal([shown], images.targetSelector!.results);

        Text bold = root.Child("Bold").Add(new Text { Font = Font.Heavy });
        root.Child("Plain").Add(new Text());
        SelectorTextCondition texts = Search<SelectorTextCondition>("Text");
        // Font.Heavy counts as the bold style, while a text with the default font does not.
        texts.expectFontsStyle = [FontStyle.Bold];
        texts.CullResultWithResearch();
        Assert.Equal([bold], texts.targetSelector!.results);
    }

    /// <summary>
    /// The flag is the sign of the comparison with the target: 1 keeps larger values, 0 equal ones
    /// and −1 smaller ones, and a flag such as 2 keeps nothing. Right has x = 2 and a z rotation of
    /// 30, and Left has a z scale of 0.5. Street takes part too, because the search includes its
    /// root.
    /// </summary>
    [Theory]
    [InlineData(nameof(SelectorTransformCondition.CullTranformLocalPositionX), 1, 0f, "Right")]
    [InlineData(nameof(SelectorTransformCondition.CullTranformLocalPositionX), 0, 0f, "Street Left")]
    [InlineData(nameof(SelectorTransformCondition.CullTranformLocalPositionX), 2, 0f, "")]
    [InlineData(nameof(SelectorTransformCondition.CullTranformLocalRotationZ), 1, 10f, "Right")]
    [InlineData(nameof(SelectorTransformCondition.CullTranformLocalScaleZ), -1, 1f, "Left")]
    public void Transform_culls_compare_one_axis(string cull, int flag, float value, string kept)
    {
        SceneObject right = root.Child("Right", new Vector3(2, 0, 0), new Vector3(0, 0, 30));
        root.Child("Left").Transform.LocalScale = new Vector3(1, 1, 0.5f);
        SelectorTransformCondition transforms = Search<SelectorTransformCondition>("Transform");
        (transforms.flag, transforms.targetValue) = (flag, value);
        transforms.targetSelector!.SearchType();

        // The cull method is picked by name, and nameof in the rows makes a rename break the build
        // rather than the test run. The cull only filters, so SearchType has to run before it.
        typeof(SelectorTransformCondition).GetMethod(cull)!.Invoke(transforms, null);
        Assert.Equal(kept, string.Join(' ', transforms.targetSelector.results.Select(found => found!.Owner.Name)));
        Assert.True(right.IsAlive());
    }

    [Fact]
    public void Replaced_materials_chain_pair_by_pair_and_a_short_list_of_new_ones_replaces_nothing()
    {
        Material a = new() { Name = "A" }, b = new() { Name = "B" }, c = new() { Name = "C" };
        MeshRenderer painted = Renderer("Painted", 2);
        painted.Materials = [a, b];
        MaterialReplace replace = root.Add<MaterialReplace>();
        // Fills the selector's results, which are the renderers that Replace works on.
        replace.selector!.CullResultWithResearch();
        (replace.oldMaterials, replace.newMaterials) = ([a, b], [b]);
        // Two old materials against one new one cannot be paired, so the call logs one error and
        // changes nothing, not even the first pair.
        replace.Replace();
        Assert.Equal([a, b], painted.Materials);
        Assert.Single(host.Errors);

        replace.newMaterials = [b, c];
        replace.Replace();
        // Pairs are applied one after another: a → b gives [b, b], then b → c gives [c, c]. The
        // order of the lists therefore matters when a new material is also an old one.
        Assert.Equal([c, c], painted.Materials);
    }

    [Fact]
    public void Statics_serve_scripts_that_act_on_a_selection()
    {
        List<Transform?> items = [.. "abacb".Select(name => root.Child(name.ToString()).Transform)];
        // Each Child call makes an object of its own, so equal names are not duplicates yet. This
        // line repeats the same transforms in the order a b a c b.
        items = [items[0], items[1], items[0], items[3], items[1]];
        SelectorCondition.CullDuplicateItems(ref items);
        // The last occurrence survives, not the first, which would have given "abc".
        Assert.Equal("acb", string.Concat(items.Select(item => item!.Owner.Name)));

        SceneObject lamps = root.Child("Lamp:3");
        for (int i = 0; i < 5; i++)
            lamps.Child("Bulb");
        SceneObjectSelector.RenameWithChildCount(lamps);
        Assert.Equal("Lamp:5", lamps.Name);
        // The result is the position of the colon before a closing number. "A:1:2" gives the last
        // colon, at 3, and a colon with no number after it gives −1.
        Assert.Equal([4, 3, -1], new[] { "Road:12", "A:1:2", "A:" }.Select(SceneObjectSelector.indexOfCountId));

        Assert.Equal("t:object", SceneObjectSelector.GetFilterStr(SceneObjectSelector.AssetType.All));
        Assert.Equal("t:Mesh ", SceneObjectSelector.GetFilterStr<Mesh>());
        // Script types are asked for under the common word "Script". The generic form ends in a
        // space, unlike the "t:object" for all types.
        Assert.Equal("t:Script ", SceneObjectSelector.GetFilterStr<Behaviour>());
        Assert.Equal((true, false), (SceneObjectSelector.IsSubAssetType<Sprite>(), SceneObjectSelector.IsSubAssetType<Material>()));

        Transform bulb = lamps.Transform.Children[0];
        // Two siblings give their shared parent, the nearest common ancestor, and not the Street
        // object above it. Transforms with no common ancestor give null.
        Assert.Equal(lamps.Transform, SceneObjectSelector.GetRootParent(lamps.Transform.Children[1], bulb));
        Assert.Null(SceneObjectSelector.GetRootParent(new SceneObject("Alone").Transform, bulb));
        // Street is the grandparent of the bulb, so ancestors further up than the direct parent
        // count too.
        Assert.True(SceneObjectSelector.IsParentContain([root.Transform], bulb));
        // The 3 is not used as an index: the answer is the last of the five bulbs, not the fourth.
        Assert.Equal(lamps.Transform.Children[^1], SceneObjectSelector.FirstOrLastChildren(lamps.Transform, 3));
    }

    /// <summary>
    /// Adds a condition to the root and checks that it comes with a selector already set to the
    /// type it filters. Callers can therefore use targetSelector without creating one.
    /// </summary>
    private T Search<T>(string typeName) where T : SelectorCondition, new()
    {
        T condition = root.Add<T>();
        Assert.Equal(typeName, condition.targetSelector!.targetTypeName);
        return condition;
    }

    /// <summary>
    /// Makes a child whose mesh has the given number of sub-meshes, each with a material of its own
    /// named after the object and its index. Object and mesh share the name.
    /// </summary>
    private MeshRenderer Renderer(string name, int parts)
    {
        MeshRenderer renderer = root.Child(name).Add<MeshRenderer>();
        renderer.Mesh = new Mesh { Name = name, Positions = [default, Vector3.Right, Vector3.Up], SubMeshes = [.. Enumerable.Repeat(new[] { 0, 1, 2 }, parts)] };
        renderer.Materials = [.. Enumerable.Range(0, parts).Select(i => new Material { Name = $"{name}{i}" })];
        return renderer;
    }
}
