using Velmora.Game;

namespace Velmora.Tools;

/// <summary>What the checks of templates and stages have in common.</summary>
internal static class Limits
{
    public static IEnumerable<string> Broken(object owner, params (bool Holds, string Fault)[] limits) =>
        limits.Where(limit => !limit.Holds).Select(limit => $"{owner} {limit.Fault}");

    /// <summary>One of every kind of <typeparamref name="T"/>, as its constructor makes it.</summary>
    public static List<T> KindsOf<T>() =>
    [
        .. typeof(VelmoraGame).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract && type.GetConstructor([]) is not null)
            .Select(Activator.CreateInstance)
            .Cast<T>(),
    ];

    public static IEnumerable<string> Shared<T, TKey>(IEnumerable<T> kinds, Func<T, TKey> key, string what) => kinds
        .GroupBy(key)
        .Where(same => same.Count() > 1)
        .Select(same => $"{string.Join(" and ", same)} share {what}");

    public static bool IsCumulative(List<EnemyOption> options) =>
        options is [.., { Rate: 100 }]
        && options.Zip(options.Skip(1)).All(pair => pair.First.Rate < pair.Second.Rate);
}
