/*
 * Builds the game's templates and reports, as sentences, where blocks, enemies, buffs or pictures
 * break a limit. FindFaults first loads each template path, then adds the faults of the rune
 * pools, runes, enemies and buffs, and last those of the pictures they show. Most checks take
 * their objects from KindsOf, which makes a new instance of each concrete class with a public
 * parameterless constructor, so a new class is covered without being listed.
 */
using Velmora.Game;
using static Velmora.Tools.Limits;

namespace Velmora.Tools;

/// <summary>Builds every template, and holds blocks, enemies, buffs and their pictures to what the rules take for granted.</summary>
internal sealed class TemplateCheck : ICheck
{
    private static readonly BlockQuality[] Qualities = [BlockQuality.Normal, BlockQuality.Rare, BlockQuality.Epic];

    /// <summary>
    /// The ids are the names of the fields on Global, so renaming one of those fields also changes
    /// the id that a buff must have.
    /// </summary>
    private static readonly string[] FixedBuffIds =
        [nameof(Global.BeePoisonBuff), nameof(Global.UnhealBuff), nameof(Global.RafflesiaAimBuff), nameof(Global.ElecBuff)];

    public string Name => "Templates";

    /// <summary>
    /// Each limit reads as "if it is of this kind, then its source must exist", so a shape of
    /// another kind passes both.
    /// </summary>
    public static IEnumerable<string> FaultsOf(Picture picture) => picture.Shapes.SelectMany(shape => Broken(
        shape.Source,
        (shape.Kind != ShapeKind.Glyph || GlyphPackage.Has(shape.Source), "is no glyph"),
        (shape.Kind != ShapeKind.Svg || SvgFiles.Has(shape.Source), "is no drawing")));

    /// <summary>
    /// OfType drops sprites and buffs that have no picture, and Distinct keeps a picture used in
    /// several places from being reported more than once.
    /// </summary>
    public IEnumerable<string> FindFaults()
    {
        using var session = new Session();
        // FindAll runs at once, so the paths have been tried before any other check starts.
        var unbuilt = Template.Paths.ToList().FindAll(path => Template.Load<Node>(path) is null);
        return
        [
            .. unbuilt.Select(path => $"{path} gives no template"),
            .. PoolFaults(), .. RuneFaults(), .. EnemyFaults(), .. BuffFaults(),
            .. KindsOf<TimedEffect>().Concat<Node>(KindsOf<BaseBlock>()).SelectMany(kind => kind.FindAll<Sprite>())
                .Select(sprite => sprite.Picture).Concat(KindsOf<BuffBase>().Select(buff => buff.IconSprite))
                .OfType<Picture>().Distinct().SelectMany(FaultsOf),
        ];
    }

    /// <summary>
    /// A rune that is not found breaks only the first limit: the second lets null pass, so one
    /// missing rune gives one fault instead of two.
    /// </summary>
    private static IEnumerable<string> PoolFaults() =>
        from playerClass in RuneIndex.Classes
        from quality in Qualities
        from id in GameManager.Instance.LoadBlocks(quality, playerClass)
        let rune = BlockHelper.GetBlockPrefabByID(id, playerClass)
        from fault in Broken(
            $"{playerClass} {id}",
            (rune?.ID == id, "is missing, or has another id"),
            (rune is null || rune.Quality == quality, $"is in the {quality} pool, but of another quality"))
        select fault;

    /// <summary>
    /// The first matching arm decides, and a block gets just that one limit. MagicCoinManager and
    /// BrickManager are therefore not held to any link range, while a block without an arm of its
    /// own must reach at least 1 cell.
    /// </summary>
    private static IEnumerable<string> RuneFaults() =>
    [
        .. Shared(KindsOf<RuneBlock>(), rune => rune.Icon, "a picture"),
        .. KindsOf<BaseBlock>().SelectMany(block => Broken(block, block switch
        {
            SteamRifleManager => (block.LinkRange == 4, "must reach 4 cells"),
            SteamSniperManager => (block.LinkRange == 10, "must reach 10 cells"),
            FlyAttackShieldManager => (block.LinkRange is 3 or 4, "must reach 3 or 4 cells"),
            DragonBreath or SuperSpearManager => (block.LinkRange == 1, "must reach 1 cell"),
            MagicCoinManager => (block.NeedStepReady, "needs the ready step"),
            BrickManager => (block.Attr.Contains(BlockAttr.Fixed), "must be fixed"),
            _ => (block.LinkRange >= 1, "reaches nothing"),
        })),
    ];

    // The codex keeps its enemies in one text, and looks an id up by searching that.
    private static IEnumerable<string> EnemyFaults()
    {
        var enemies = KindsOf<EnemyBaseBlock>();
        // An id contains itself, so the count is 1 when it stands alone. With the ids "bat" and
        // "batking", "bat" is found twice and reported, while "batking" passes. Two equal ids are
        // both reported.
        return enemies.SelectMany(enemy => Broken(
            enemy,
            (enemies.Count(other => other.ID.Contains(enemy.ID, StringComparison.Ordinal)) == 1, "has an id that is part of another"),
            (enemy.Quality == BlockQuality.Normal, "must keep the normal block quality")));
    }

    // The battle loads these by a fixed name, and hands out burns from a list of its own.
    private static IEnumerable<string> BuffFaults()
    {
        var buffs = KindsOf<BuffBase>();
        return
        [
            .. FixedBuffIds.Where(id => !buffs.Exists(buff => buff.ID == id)).Select(id => $"no buff has the fixed id {id}"),
            .. Broken("the battle", (new BattleCombatManager().BuffList.Exists(buff => buff.ID == "b-1"), "hands out no burns")),
            .. buffs.SelectMany(BuffFaultsOf),
        ];
    }

    /// <summary>
    /// The lookup is compared by type, since the buffs here are fresh instances. If two classes
    /// share an id, the lookup can match only one of them, so the other is reported. ActiveRound is
    /// refused only at exactly 0, so a negative value passes.
    /// </summary>
    private static IEnumerable<string> BuffFaultsOf(BuffBase buff) => Broken(
        buff,
        (BlockHelper.GetBuffByID(buff.ID)?.GetType() == buff.GetType(), "is not filed under its id"),
        (buff.ActiveRound != 0, "lasts no round"),
        (!buff.UnCleanse || buff is ElecShieldBuffScript, "cannot be cleansed, which only an enemy's shield may be"),
        (buff is not BurnBuffScript || buff.ID == "b-1", "must have the id b-1"),
        (buff is not FrozenBuffScript || buff.ActiveOnPlayerMove, "must act as the hero moves"),
        (buff is not IceDebuffScript || buff.OverTime > 0.05f, "ends too soon for its freeze to land"));
}
