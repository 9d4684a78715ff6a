using System.Text;

namespace Kerbside.Dev.Catalogue;

/// <summary>How the names of folders and resources become the names of classes and properties.</summary>
public static class CatalogueNames
{
    /// <summary>Words that cannot name a property, and the members that every folder class has already.</summary>
    private static readonly HashSet<string> Taken =
    [
        .. """
           abstract as base bool break byte case catch char checked class const continue decimal default delegate do double else
           enum event explicit extern false finally fixed float for foreach goto if implicit in int interface internal is lock long
           namespace new null object operator out override params private protected public readonly ref return sbyte sealed short
           sizeof stackalloc static string struct switch this throw true try typeof uint ulong unchecked unsafe ushort using virtual
           void volatile while folder GetContents GetContentsRecursive UnloadAll UnloadAllRecursive
           """.Split((char[])[' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries),
    ];

    /// <summary>
    /// A blank becomes an underscore, any other character that cannot stand in a name is dropped, and a leading digit gets an
    /// underscore before it: "level select_up" gives level_select_up, "car6-1" car61 and "90Road" _90Road.
    /// </summary>
    public static string Identifier(string name)
    {
        var identifier = new StringBuilder(name.Length + 1);
        foreach (char letter in name)
        {
            if (letter == ' ')
                identifier.Append('_');
            else if (char.IsLetterOrDigit(letter) || letter == '_')
                identifier.Append(letter);
        }

        if (identifier.Length == 0 || char.IsDigit(identifier[0]))
            identifier.Insert(0, '_');
        return identifier.ToString();
    }

    /// <summary>A name that would clash with a keyword, a member of every folder or the class itself gets an underscore.</summary>
    public static string Member(string identifier, string className) =>
        Taken.Contains(identifier) || identifier == className ? "_" + identifier : identifier;

    /// <summary>Orders names as a reader would: "Level2" before "Level10", and case aside.</summary>
    public static int Compare(string? left, string? right)
    {
        (string a, string b) = (left ?? "", right ?? "");
        int i = 0, j = 0;
        while (i < a.Length && j < b.Length)
        {
            if (char.IsAsciiDigit(a[i]) && char.IsAsciiDigit(b[j]))
            {
                (int startA, int startB) = (i, j);
                while (i < a.Length && char.IsAsciiDigit(a[i]))
                    i++;
                while (j < b.Length && char.IsAsciiDigit(b[j]))
                    j++;
                int byValue = ulong.Parse(a[startA..i]).CompareTo(ulong.Parse(b[startB..j]));
                if (byValue != 0)
                    return byValue;
                continue;
            }

            int byLetter = char.ToUpperInvariant(a[i]).CompareTo(char.ToUpperInvariant(b[j]));
            if (byLetter != 0)
                return byLetter;
            (i, j) = (i + 1, j + 1);
        }

        int byLength = (a.Length - i).CompareTo(b.Length - j);
        return byLength != 0 ? byLength : string.CompareOrdinal(a, b);
    }
}
