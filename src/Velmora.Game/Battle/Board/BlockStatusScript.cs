namespace Velmora.Game;

/// <summary>What is written over a block's icon: an enemy's attack, armor and hit points, and the row of buffs.</summary>
public sealed class BlockStatusScript : Canvas
{
    /// <summary>The room that one buff icon gets in the row, in canvas units.</summary>
    public const float BuffIconSize = BuffRow.SlotSize;

    /// <summary>Half a tile, in the overlay's units.</summary>
    public const float TileEdge = BaseBlock.TileSize * View.CanvasUnitsPerWorldUnit / 2;

    private const float BadgeY = -122;
    private const float BadgeSpacing = 106;
    private const float RowY = 122;
    private const float StarSize = 72;

    private Image? star;

    public StatBadge Attack => field ??= Add(new StatBadge(Icons.Sword, Palette.Gold) { IsActive = false }, -BadgeSpacing, BadgeY);
    public StatBadge Shield => field ??= Add(new StatBadge(Icons.Shield, Palette.Defense) { IsActive = false }, 0, BadgeY);
    public StatBadge Hp => field ??= Add(new StatBadge(Icons.Heart, Palette.Blood) { IsActive = false }, BadgeSpacing, BadgeY);

    public BuffRow BuffContainer => field ??= Add(new BuffRow(), 2 - TileEdge, RowY);

    public void Init(BaseBlock block)
    {
        // The overlay rides on the icon, but stays upright and of one size.
        Scale = new Vector2(1 / View.CanvasUnitsPerWorldUnit) / block.ShowObject.Scale;
        LocalRotation = -block.ShowObject.LocalRotation;
        if (block.MainType == BlockType.Enemy)
        {
            ShowHp();
        }
    }

    public void ShowHp() => Hp.IsActive = true;

    public void SetHpNum(int num) => Hp.Number = num;

    /// <summary>Shows the attack of an enemy that has one.</summary>
    public void SetAttack(int num) => (Attack.Number, Attack.IsActive) = (num, num > 0);

    public void SetShieldNum(int num) => (Shield.Number, Shield.IsActive) = (num, num > 0);

    public void ShowStar(bool enable)
    {
        if (enable)
        {
            star ??= Add(new Image(Icons.Star, StarSize), TileEdge - StarSize / 2, TileEdge - StarSize / 2);
        }

        star?.IsActive = enable;
    }

    public void AddBuff(BuffBase buff) => BuffContainer.Add(buff).SetScale(1);

    public void HideBuff() => BuffContainer.SetScale(0);

    public void DestroySelf() => Destroy();
}
