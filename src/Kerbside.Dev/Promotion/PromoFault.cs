namespace Kerbside.Dev.Promotion;

/// <summary>How the stand-in server misbehaves, so that tests can see the game survive it.</summary>
public enum PromoFault
{
    None,

    /// <summary>Every connection is cut before an answer.</summary>
    Refuse,

    /// <summary>No answer comes until the server stops.</summary>
    Hang,

    /// <summary>Every request is answered with status 500.</summary>
    ServerError,

    /// <summary>Answers break off in the middle of their JSON.</summary>
    BrokenJson,

    /// <summary>Pictures are bytes that decode to nothing, and the records' digests match those bytes.</summary>
    BrokenPicture,

    /// <summary>Media names and ids that would lead out of the cache folder.</summary>
    HostileNames,

    /// <summary>Media addresses answer 403 with a body that says that their signed link has expired.</summary>
    ExpiredLinks,

    /// <summary>The first game's icon is missing: its address answers 404.</summary>
    MissingIcon,

    /// <summary>The first game's icon is bytes that decode to nothing, and its record's digest matches those bytes.</summary>
    BrokenIcon,

    /// <summary>Every answer of a path is 60 MB that are no JSON, sent in chunks without a length.</summary>
    HugeAnswer,
}
