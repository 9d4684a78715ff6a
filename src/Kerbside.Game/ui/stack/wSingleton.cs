namespace Kerbside.Game.UI.Stack;

/// <summary>A behaviour of which a scene has one. It is never made on demand, and a second one destroys its own object.</summary>
public abstract class wSingleton<T> : Behaviour where T : wSingleton<T>
{
    private static T? m_instance;

    public static T? Instance => m_instance = m_instance.OrNull() ?? SceneGraph.Find<T>();

    protected override void Created()
    {
        if (!m_instance.IsAlive())
            m_instance = (T)this;
        else if (m_instance != this)
            Owner.Destroy();
    }
}
