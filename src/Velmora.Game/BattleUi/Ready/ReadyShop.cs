/*
 * Sells changes to the hero's starting blocks and numbers while the run is being prepared. A
 * PriceButton pledges its price and then calls back here: a boost changes the hero at once, while
 * a reroll or an added block swaps blocks in the hero's deck at once and lets the slots reveal
 * them through a roll of pictures. RandomOver brackets that roll with SetRolling, which folds the
 * buttons, runs the gauge and tells the panel to hold its own buttons. Every purchase ends in
 * CheckPrices, because the pledge lowers what the other buttons may still spend.
 */
namespace Velmora.Game;

/// <summary>The starting blocks, and what town coins can buy for the run. The wood house's level decides what is on offer.</summary>
public sealed class ReadyShop : Column
{
    /// <summary>
    /// Must outlast the roll inside a slot, whose waits add up to 4.6 + 0.5 = 5.1 seconds; a
    /// shorter time would bring the buttons back while pictures are still turning.
    /// </summary>
    public const float RollTime = 6;

    private const int AddBlockPrice = 25;
    private const int RerollFromLevel = 2;

    /// <summary>A reroll gives each slot a block of its own family: attack, defense, potion, coin.</summary>
    private static readonly char[] SlotFamilies = ['2', '3', '4', '5'];

    private static readonly Picture RerollIcon = Art.Icon("rolling-dices", Palette.Bone);

    /// <summary>
    /// Read once when the shop is built; a town without a wood house counts as level 0, which hides
    /// the reroll and all boosts.
    /// </summary>
    private readonly int houseLv = GameManager.Instance.UserInfo.BuildingList.GetValueOrDefault(BuildingType.WoodHouse);
    private readonly List<StartingBlockSlot> slots = [];
    private readonly StartingBlockSlot fifthSlot = new(null, isRare: true);
    private readonly Image fifthSlotSign;
    private readonly PriceButton btnAddBlock;
    private readonly PriceButton btnBlockRandom;
    private readonly Bar rollGauge;
    private bool hasAddBlock;

    public ReadyShop()
        : base(18)
    {
        const float Pitch = 194;
        var deck = Add(new Widget(960, StartingBlockSlot.Side + 100));
        // The index is taken before the slot joins the list, so four blocks stand at -388, -194, 0
        // and 194, and the fifth slot follows at 388. A hero with fewer blocks gets fewer slots.
        foreach (var owned in Hero.NormalBlocks.Take(SlotFamilies.Length))
        {
            slots.Add(deck.Add(new StartingBlockSlot(owned, isRare: false), (slots.Count - 2) * Pitch, 50));
        }

        deck.Add(fifthSlot, 2 * Pitch, 50);
        // Runs after the fifth slot has joined the deck, so that its presses are passed on too.
        FindAll<StartingBlockSlot>().ForEach(slot => slot.OnBlockShow += block => OnBlockShow?.Invoke(block));
        fifthSlotSign = fifthSlot.Face.Add(new Image(Motes.Plus, 110) { Color = Palette.RareRim.Light });
        btnAddBlock = deck.Add(new PriceButton("AddBlock", AddBlockPrice, AddBlock, StartingBlockSlot.Side), 2 * Pitch, -92);

        btnBlockRandom = deck.Add(new PriceButton("Reroll", houseLv >= 6 ? 25 : 50, RandomBlock, 340), -Pitch / 2, -92);
        btnBlockRandom.Face.Add(new Image(RerollIcon, 68), 116, 4);
        btnBlockRandom.IsActive = houseLv >= RerollFromLevel;

        // While the buttons under the blocks are folded away, their row tells how long the roll has still to go.
        rollGauge = deck.Add(new Bar(4 * Pitch + StartingBlockSlot.Side - 80, 40, Palette.Gold) { IsActive = false }, 40, -92);
        rollGauge.Add(new Image(RerollIcon, 76), -rollGauge.Width / 2 - 40, 0);
        AddBoosts();
    }

    public event Action? OnCoinChange;
    public event Action<BaseBlock>? OnBlockShow;

    /// <summary>A roll has begun (true) or ended (false).</summary>
    public event Action<bool>? OnRolling;

    private static PlayerInfoModel Hero => GameManager.Instance.PlayerInfo;

    /// <summary>A rolled block is upgraded on a draw from 0 to 100 of at most this.</summary>
    private int UpgradeChance => houseLv switch
    {
        >= 9 => 30,
        >= 4 => 10,
        _ => 0,
    };

    public void CheckPrices()
    {
        OnCoinChange?.Invoke();
        FindAll<PriceButton>().ForEach(button => button.CheckPrice());
    }

    /// <summary>A video has raised a number that a bought boost may be showing.</summary>
    public void OnAdResult() => FindAll<BoostOffer>().ForEach(offer => offer.ShowStat());

    /// <summary>
    /// Waits until the shop is created, since during the constructor nobody can have subscribed to
    /// OnCoinChange yet.
    /// </summary>
    protected override void OnCreated() => CheckPrices();

    /// <summary>Goods that are left behind, with their hero, were never paid for.</summary>
    protected override void OnDestroyed() => GameManager.Instance.UserInfo.Pledged = 0;

    /// <summary>
    /// Ids for which the helper returns null are dropped, so the result may be shorter than the
    /// input.
    /// </summary>
    private static List<BaseBlock> Templates(IEnumerable<string> ids) =>
        [.. ids.Select(id => BlockHelper.GetBlockPrefabByID(id, Hero.Playerclass)).OfType<BaseBlock>()];

    private static void RaiseAttack(int gain)
    {
        // Both numbers rise by the same gain, which keeps the difference between them; the card
        // reads back Damage.
        Hero.Damage += gain;
        Hero.DamageOrigin += gain;
    }

    private void AddBoosts()
    {
        (int FromLevel, BoostOffer Offer)[] boosts =
        [
            (3, new("HpUp", Icons.Heart, 10, gain => Hero.HpMax += gain, () => Hero.HpMax)),
            (5, new("ShieldUp", Icons.Shield, 5, gain => Hero.ShieldMax += gain, () => Hero.ShieldMax)),
            (7, new("AttackUp", Icons.Sword, 2, RaiseAttack, () => Hero.Damage)),
            (8, new("CoinUp", Icons.Coins, 50, gain => Hero.Coin = Tally.Add(Hero.Coin, gain), () => Hero.Coin)),
        ];
        var row = Add(new Row(16));
        // At house level 7 the health, shield and attack cards are added and the coin card is left
        // out. Below 3 none qualifies, and the empty row is switched off.
        foreach (var (_, offer) in boosts.Where(boost => houseLv >= boost.FromLevel))
        {
            row.Add(offer).OnBought += CheckPrices;
        }

        row.IsActive = row.Children.Count > 0;
    }

    private void RandomBlock()
    {
        GameManager.Instance.ExploManager.Exploration(ExplorationType.Earn_RandomBlock, 1);
        var pool = Templates(Global.AllNormalBlockList);
        // Pairs slots and families by position, so the order of SlotFamilies decides which slot
        // gets which family; the family is the first character of a block's ID.
        foreach (var (slot, family) in slots.Zip(SlotFamilies))
        {
            ChangeBlock(slot, pool.FindAll(block => block.ID[0] == family), Hero.NormalBlocks);
        }

        RollFifthSlot();
        Start(RandomOver());
    }

    private void AddBlock()
    {
        (hasAddBlock, fifthSlotSign.IsActive) = (true, false);
        // Needs hasAddBlock set beforehand, or RollFifthSlot would do nothing. The flag also makes
        // later rerolls include this slot.
        RollFifthSlot();
        Start(RandomOver());
    }

    private void RollFifthSlot()
    {
        if (hasAddBlock)
        {
            ChangeBlock(fifthSlot, Templates(Global.AllRareBlockList), Hero.RareBlocks);
        }
    }

    private void ChangeBlock(StartingBlockSlot slot, List<BaseBlock> candidates, List<PlayerOwnedBlock> deck)
    {
        // Without a template to pick, the slot and the deck keep the block they have.
        if (Dice.Rules.Pick(candidates) is { } template)
        {
            // With a chance of 10, a draw of 10 gives level 1 and a draw of 11 gives level 0.
            var level = Dice.Rules.Between(0, 100) <= UpgradeChance ? 1 : 0;
            var block = new PlayerOwnedBlock { BlockID = template.ID, BlockLv = level, BlockPrefab = template };
            var pictures = Templates([.. Global.AllNormalBlockList, .. Global.AllRareBlockList]).Select(other => other.InfoIcon);
            // The deck changes now and the roll only reveals it. Its pictures come from all normal
            // and rare blocks, not just from the candidates.
            slot.RollTo(block, deck, [.. pictures.OfType<Picture>()]);
        }
    }

    private Routine RandomOver()
    {
        SetRolling(true);
        yield return Wait.For(RollTime);
        SetRolling(false);
    }

    private void SetRolling(bool isRolling)
    {
        rollGauge.IsActive = isRolling;
        // Stops a gauge animation that is still running, so that two never write the value
        // together.
        rollGauge.CancelTweens();
        if (isRolling)
        {
            rollGauge.Animate(0, 1, RollTime, value => rollGauge.Value = value);
        }

        btnBlockRandom.Fold(isRolling);
        // Once the fifth block is bought, its button stays folded after the roll as well.
        btnAddBlock.Fold(isRolling || hasAddBlock);
        OnRolling?.Invoke(isRolling);
        // The reroll and the added block have no OnBought event, so this is where their pledge
        // reaches the other price buttons.
        CheckPrices();
    }
}
