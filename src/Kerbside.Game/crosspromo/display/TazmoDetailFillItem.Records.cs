using Kerbside.Game.CrossPromo.Cache;
using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo.Display;

// The card's slots: marks per store, and pictures and videos bound to one kind of resource each.
public sealed partial class TazmoDetailFillItem
{
    public sealed class TazmoPlatformTypeFlags : ICopiedWithOwner
    {
        public TazmoPlatformType platformType;
        public List<SceneObject?> platformFlags = [];
    }

    public abstract class DetailResourceInfo : ICopiedWithOwner
    {
        public TazmoResourceType resourceType;

        [NotCopied]
        public TazmoResourceInfoLoader? infoLoader;

        public abstract bool CheckInfo();

        /// <summary>A failed download is tried again, after the manager's pause.</summary>
        private protected bool Retried()
        {
            if (infoLoader is not { state: TazmoResourceInfoLoaderState.Failed } failed || Manager is not { } manager)
                return false;

            manager.StartReLoadFailResourceDatas(failed);
            return true;
        }
    }

    public sealed class ImageInfo : DetailResourceInfo
    {
        public Image? image;

        private Sprite? picture;

        public override bool CheckInfo()
        {
            if (!image.IsAlive())
                return false;

            // A game without a picture of this kind leaves the slot as it was, and an image without a sprite is not drawn at all.
            if (infoLoader is null)
            {
                SetEnable(image, image.Sprite is not null);
                return false;
            }

            if (Retried())
                return false;

            Texture? texture = infoLoader.GetSprite();
            if (picture?.Texture != texture)
                picture = texture is null ? null : new Sprite(texture) { Name = texture.Name };
            if (image.Sprite != picture)
                image.Sprite = picture;

            // Without a sprite an image is a plain rectangle, and the picture is to be empty while it downloads.
            SetEnable(image, picture is not null);
            return picture is not null;
        }

        /// <summary>The picture of the game shown before, which a game without one of this kind does not keep.</summary>
        public void Forget()
        {
            picture = null;
            if (image.IsAlive())
                image.Sprite = null;
        }
    }

    public sealed class VideoInfo : DetailResourceInfo
    {
        public string preVideo = "", nowVideo = "";
        public bool hasInited;

        public Bindings<string> stateChangeEvent { get; } = new();

        public override bool CheckInfo()
        {
            Retried();
            bool loaded = infoLoader is { state: TazmoResourceInfoLoaderState.Success };
            nowVideo = loaded ? infoLoader!.GetFilePath() : "";
            if (nowVideo != preVideo || !hasInited)
                InvokeStateChangeEvent();
            return loaded;
        }

        /// <summary>A listener that throws is logged, and the others still hear it.</summary>
        public void InvokeStateChangeEvent()
        {
            (preVideo, hasInited) = (nowVideo, true);
            stateChangeEvent.Raise(nowVideo, ReportFailedListener);
        }

        private void ReportFailedListener(Exception exception) =>
            TazmoDebug.LogError("Invoke VideoStateChageEvent :" + nowVideo + " -> exception :" + exception.Message);
    }
}
