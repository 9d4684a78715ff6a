using Kerbside.Game.CrossPromo.Cache;
using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo;

// The download of one media file, which the media queue runs.
public sealed partial class TazmoSystemManagers
{
    public IEnumerable<Wait> LoadResourceDatas(TazmoResourceInfoLoader loader, float delay) => mediaQueue.LoadResourceDatas(loader, delay);
}
