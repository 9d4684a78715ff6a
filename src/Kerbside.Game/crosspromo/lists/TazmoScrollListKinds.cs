using Kerbside.Game.CrossPromo.Protocol;

namespace Kerbside.Game.CrossPromo;

/// <summary>The whole featured list, as soon as the manager has it.</summary>
public sealed class TazmoScrollList_TazmoGames : TazmoScrollList
{
    public override void Init()
    {
        base.Init();
        if (request.InRequesting)
            TazmoDebug.Log("In Requesting");
        else
            request = TazmoSystemManagers.Instance?.GetTazmoGameInfos(this, SetInfos) ?? request;
    }
}

/// <summary>The other games, a page at a time.</summary>
public sealed class TazmoScrollList_UnTazmoGames : TazmoScrollList
{
    public override void Init()
    {
        base.Init();
        if (request.InRequesting)
        {
            TazmoDebug.Log("In Requesting");
            return;
        }

        ClearInfos();
        request = TazmoSystemManagers.Instance?.GetUnTazmoGameInfos(this, AddInfos, 0) ?? request;
    }

    /// <summary>The next page starts after every game received so far, culled or not, so that none comes twice.</summary>
    public override void LoadNextPage()
    {
        if (!hasLoadAllContent)
        {
            if (request.InRequesting)
                TazmoDebug.Log("In Requesting");
            else
                request = TazmoSystemManagers.Instance?.GetUnTazmoGameInfos(this, AddInfos, receivedCount) ?? request;
        }

        UpdateScrollSizeState();
    }
}
