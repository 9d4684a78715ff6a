namespace Kerbside.Engine.Tests;

public sealed class LookUpTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>A sealed kind is matched by its exact type, so a base class, an interface and a sealed kind must each find theirs.</summary>
    [Fact]
    public void A_look_up_finds_the_first_component_of_its_kind_on_the_object_or_above_it()
    {
        var top = new SceneObject("Top");
        var box = top.Add(new BoxCollider());
        Body body = top.Add(new Body());
        var middle = new SceneObject("Middle", top);
        var sphere = middle.Add(new SphereCollider());
        var leaf = new SceneObject("Leaf", middle);

        Assert.Same(box, top.Get<Collider>());
        Assert.Same(sphere, middle.Get<Collider>());
        Assert.Same(body, top.Get<Body>());
        Assert.Null(middle.Get<Body>());
        Assert.Null(middle.Get<BoxCollider>());
        Assert.Same(body, leaf.GetInParents<Body>());
        Assert.Same(sphere, leaf.GetInParents<Collider>());
        Assert.Same(box, leaf.GetInParents<BoxCollider>());
        Assert.Same(top.Transform, leaf.GetInParents<Transform>()?.Parent?.Parent);
        Assert.Same(sphere.Body, body);
    }
}
