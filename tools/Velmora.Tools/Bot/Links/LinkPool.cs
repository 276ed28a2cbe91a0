namespace Velmora.Tools;

/// <summary>The links and places that one thread plans with, kept from turn to turn so that a plan makes no garbage.</summary>
internal sealed class LinkPool
{
    [ThreadStatic]
    private static LinkPool? ofThread;

    private readonly List<Link> links = [];
    private readonly List<Link> lengths = [];
    private readonly List<Link> longer = [];
    private readonly Dictionary<int, (Link? Link, ulong Linked, float Promise)[]> places = [];
    private int used;

    /// <summary>This thread's pool, its links all free again.</summary>
    public static LinkPool Begin()
    {
        var pool = ofThread ??= new LinkPool();
        pool.used = 0;
        return pool;
    }

    /// <summary>A link of no particular content, which stays the caller's until the next plan begins.</summary>
    public Link Take()
    {
        if (used == links.Count)
        {
            links.Add(new Link());
        }

        return links[used++];
    }

    /// <summary>Places for <paramref name="count"/> links, as the last plan that wanted as many left them.</summary>
    public (Link? Link, ulong Linked, float Promise)[] Places(int count)
    {
        if (!places.TryGetValue(count, out var found))
        {
            places[count] = found = new (Link?, ulong, float)[count];
        }

        return found;
    }

    /// <summary>One of two lists that take turns: the links of one length, and then those one block longer.</summary>
    public List<Link> Lengths(bool isLonger) => isLonger ? longer : lengths;
}
