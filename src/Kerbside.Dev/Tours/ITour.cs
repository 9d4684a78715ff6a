namespace Kerbside.Dev.Tours;

/// <summary>A set of screenshots. Every class that implements this is part of "dev.sh tour".</summary>
public interface ITour
{
    /// <summary>Begins the name of each of its pictures.</summary>
    string Name { get; }

    void Visit(TourGuide guide);
}
