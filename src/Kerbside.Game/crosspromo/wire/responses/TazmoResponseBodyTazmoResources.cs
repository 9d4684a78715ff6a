/*
 * Holds the media records per game and repairs the outer list before the list inside each entry.
 */
using Kerbside.Game.CrossPromo.Protocol;

namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>The media records of the games that were asked for.</summary>
public sealed class TazmoResponseBodyTazmoResources : TazmoResponseBodyBaseMessage
{
    public List<TazmoResponseGameIDResource> results = [];

    public override void CheckAndFixNullError()
    {
        try
        {
            results ??= [];
            // A null entry throws and ends the loop: entries before it are repaired, later ones
            // stay as received, and the error is only logged.
            results.ForEach(static result => result.CheckAndFixNullError());
        }
        catch (NullReferenceException exception)
        {
            TazmoDebug.LogError($"\n({GetType().Name})\n -> List CheckAndFixNullError  Exception :\n({exception.Message})");
        }
    }
}
