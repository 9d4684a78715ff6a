using System.Security.Cryptography;
using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo.Cache;

/// <summary>One picture or video on its way from the server to the screen: its bytes, their digest check, its file and its picture.</summary>
public sealed class TazmoResourceInfoLoader(TazmoResponseResourceInfo resourceInfo)
{
    private byte[] data = [];
    private Texture? sprite;
    private string filePath = "";

    public TazmoResourceInfoLoaderState state = TazmoResourceInfoLoaderState.None;

    public TazmoResponseResourceInfo resourceInfo = resourceInfo;

    /// <summary>How often this resource has failed, and when last, in real seconds; the manager waits and gives up by them.</summary>
    public int failCount;
    public float failedAt;
    public bool gaveUp;

    public bool InRequesting => state is TazmoResourceInfoLoaderState.InRequesting or TazmoResourceInfoLoaderState.DelayInRequesting;

    public static bool CheckMd5(byte[] bs, string fileMd5Value)
    {
        string md5 = Convert.ToHexStringLower(MD5.HashData(bs));
        if (md5 == fileMd5Value)
            return true;

        TazmoDebug.LogError($"FileMD5:{fileMd5Value}, current md5 {md5}");
        return false;
    }

    public static bool AddWithCheck(List<TazmoResourceInfoLoader> list, TazmoResourceInfoLoader loader)
    {
        if (Contains(list, loader))
            return false;
        list.Add(loader);
        return true;
    }

    public static bool RemoveWithCheck(List<TazmoResourceInfoLoader> list, TazmoResourceInfoLoader loader)
    {
        int index = IndexOf(list, loader);
        if (index >= 0)
            list.RemoveAt(index);
        return index >= 0;
    }

    public static bool Contains(List<TazmoResourceInfoLoader> list, TazmoResourceInfoLoader loader) => IndexOf(list, loader) >= 0;

    public static int IndexOf(List<TazmoResourceInfoLoader> list, TazmoResourceInfoLoader loader) => IndexOf(list, loader.resourceInfo);

    public static int IndexOf(List<TazmoResourceInfoLoader> list, TazmoResponseResourceInfo? resourceInfo) =>
        list.FindIndex(loader => loader.resourceInfo?.resource_id == resourceInfo?.resource_id);

    /// <summary>Another file, so its failures start over.</summary>
    public void ResetInfo(TazmoResponseResourceInfo info)
    {
        (resourceInfo, data, sprite, filePath, state) = (info, [], null, "", TazmoResourceInfoLoaderState.None);
        (failCount, failedAt, gaveUp) = (0, 0f, false);
    }

    /// <summary>Takes the downloaded bytes: checked against the record's digest, then cached unless the file is there already.</summary>
    public void SetData(byte[]? bytes)
    {
        if (bytes is not { Length: > 0 })
        {
            TazmoDebug.LogError($"Error downLoad Data, resourceInfo:({resourceInfo.Info()}) ");
            Fail();
            return;
        }

        if (!string.IsNullOrEmpty(resourceInfo.md5) && !CheckMd5(bytes, resourceInfo.md5))
        {
            TazmoDebug.LogError("Error Data File MD5" + resourceInfo);
            Fail();
            return;
        }

        data = bytes;
        filePath = TazmoCache.SaveFileToCachesDir(resourceInfo.GetCacheFileName(), bytes, overrideFile: false);
        state = TazmoResourceInfoLoaderState.Success;
    }

    /// <summary>The picture, decoded once; none until the bytes are in, and none for bytes that are no picture.</summary>
    public Texture? GetSprite()
    {
        if (sprite is not null || state != TazmoResourceInfoLoaderState.Success)
            return sprite;

        if (data.Length == 0)
        {
            TazmoDebug.LogError("Data Load Error with empty");
            return null;
        }

        sprite = PictureFile.Decode(data);
        if (sprite is null)
        {
            TazmoDebug.LogError(resourceInfo.url + "except :" + "the bytes are no picture");
            Fail();
        }
        else
        {
            sprite.Name = resourceInfo.GetCacheFileName();
        }

        return sprite;
    }

    /// <summary>The cached file, for the video player; empty until the bytes are in, or when the file could not be cached.</summary>
    public string GetFilePath()
    {
        if (filePath.Length > 0 || state != TazmoResourceInfoLoaderState.Success)
            return state == TazmoResourceInfoLoaderState.Success ? filePath : "";

        if (data.Length == 0)
        {
            TazmoDebug.LogError("Data Load Error with empty");
            return "";
        }

        return filePath = GetCachesDirFilePath();
    }

    public string GetCachesDirFilePath() => TazmoCache.CheckCachesDirFileExitPath(resourceInfo.GetCacheFileName());

    private void Fail()
    {
        (data, state) = ([], TazmoResourceInfoLoaderState.Failed);
        (failCount, failedAt) = (failCount + 1, Clock.RealTime);
    }

    public override string ToString() => $"({resourceInfo?.resource_id ?? "Null Resource Info"},{state})";
}
