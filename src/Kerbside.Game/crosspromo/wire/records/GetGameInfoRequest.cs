namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>A view's wish for games, which the manager grants when it has them. A view that is gone is forgotten.</summary>
public sealed class GetGameInfoRequest
{
    public delegate void InvokRequestMethod(GetGameInfoRequest request);

    public SceneElement? item;
    public Action<List<TazmoResponseGameInfoAndResource>?>? callback;
    public int targetIndex;
    public TazmoResourceInfoLoaderState state = TazmoResourceInfoLoaderState.InRequesting;

    public bool isDone => state == TazmoResourceInfoLoaderState.Success;

    public bool InRequesting => state is TazmoResourceInfoLoaderState.InRequesting or TazmoResourceInfoLoaderState.DelayInRequesting;
}
