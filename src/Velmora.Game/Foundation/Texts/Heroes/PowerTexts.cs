/*
 * Holds the captions of the pistol and steam panel and the names and effects of the bullets, in
 * three languages, in one static table keyed by PowerText. Effect texts may contain {0} and {1},
 * which the reader of an entry must fill in before display. A bullet's name and its effect are
 * separate entries, so showing both takes two lookups.
 */
namespace Velmora.Game;

/// <summary>The texts of <see cref="PowerText"/>.</summary>
public static class PowerTexts
{
    /// <summary>
    /// Placeholder numbers follow the argument, not its place in the sentence. AidBulletDesc takes
    /// the HP threshold as {0} and the healing as {1}: with 30 and 20 the English reads "Restore
    /// 20% HP when your HP is below 30%", although {1} comes first. GoldenBulletDesc and
    /// GoldenBulletDesc1 differ only in cost: at {0} = 10, a target with 200 HP takes 20 damage,
    /// costing 20 Gold under the first and 10 under the second. ScaldBullet is described under
    /// ScaleBulletDesc, so name that key outright instead of deriving it from the bullet's.
    /// </summary>
    public static readonly TextTable<PowerText> Table = new()
    {
        { PowerText.BulletPowerName, "Pistol", "手枪", "ピストル" },
        { PowerText.BulletPowerProcess, "Ammo Loaded:", "已装填：", "装填数：" },
        { PowerText.SteamPowerName, "SP", "蒸汽", "スチーム" },
        { PowerText.SteamPowerProcess, "Current SP:", "当前蒸汽：", "現在のスチーム：" },
        { PowerText.HighPressure, "High", "高压", "高圧" },
        { PowerText.MidPressure, "Medium", "中压", "中圧" },
        { PowerText.LowPressure, "Low", "低压", "低圧" },
        { PowerText.SharpBullet, "Hollow-point Bullet", "空尖弹", "ホローポイント弾" },
        {
            PowerText.SharpBulletDesc,
            "Reveal target's weakness before a ranged attack, increasing its damage taken by {0}%",
            "远程攻击前暴露目标的弱点，使其受到的伤害提高{0}%",
            "遠距離攻撃の前に相手の弱点を暴き、受けるダメージを{0}%増やす"
        },
        { PowerText.GoldenBullet, "Gold Bullet", "黄金子弹", "黄金弾" },
        {
            PowerText.GoldenBulletDesc,
            "Fire a bullet before your attack, inflict damage equal to {0}% of target's current HP; "
                + "Consume Gold equal to damage dealt",
            "攻击前发射，造成目标当前生命值{0}%的伤害；消耗与伤害等量的金币",
            "攻撃の前に発射し、相手の現在HPの{0}%のダメージを与える。ダメージと同じ量のゴールドを消費する"
        },
        {
            PowerText.GoldenBulletDesc1,
            "Fire a bullet before your attack, inflict damage equal to {0}% of target's current HP; "
                + "Consume Gold equal to 50% of damage dealt",
            "攻击前发射，造成目标当前生命值{0}%的伤害；消耗相当于伤害50%的金币",
            "攻撃の前に発射し、相手の現在HPの{0}%のダメージを与える。ダメージの50%のゴールドを消費する"
        },
        { PowerText.SmokeBullet, "Steam Bomb", "蒸汽烟雾弹", "スチームボム" },
        {
            PowerText.SmokeBulletDesc,
            "Activate a smoke bomb upon being attacked, increasing your dodge chance by {0}%",
            "受到攻击时释放烟雾，闪避率提高{0}%",
            "攻撃を受けると煙幕を張り、回避率が{0}%上がる"
        },
        { PowerText.DumBullet, "Expanding Bullet", "膨胀弹", "拡張弾" },
        {
            PowerText.DumBulletDesc,
            "Fire a Expanding Bullet before your attack, scalding your target, stunning target has already been scalded",
            "攻击前发射，烫伤目标；若目标已被烫伤，则使其眩晕",
            "攻撃の前に発射し、相手を火傷させる。すでに火傷状態ならスタンさせる"
        },
        { PowerText.AidBullet, "First-aid Kit", "急救包", "救急キット" },
        {
            PowerText.AidBulletDesc,
            "Restore {1}% HP when your HP is below {0}%",
            "生命值低于{0}%时，恢复{1}%的生命值",
            "HPが{0}%を下回ると、HPを{1}%回復する"
        },
        { PowerText.SteamBullet, "Steam Bullet", "蒸汽弹", "スチーム弾" },
        {
            PowerText.SteamBulletDesc,
            "Fire a Steam Bullet automatically when your SP < {0}, gaining {1} SP",
            "蒸汽低于{0}点时自动发射，获得{1}点蒸汽",
            "スチームが{0}を下回ると自動で発射し、スチームを{1}得る"
        },
        { PowerText.ScaldBullet, "Airburst Bullet", "空爆弹", "エアバースト弾" },
        {
            PowerText.ScaleBulletDesc,
            "Fire an Airburst Bullet before your attack, scalding enemies within {0} grids of your target",
            "攻击前发射，烫伤目标周围{0}格内的敌人",
            "攻撃の前に発射し、相手の周囲{0}マス以内の敵を火傷させる"
        },
        { PowerText.TunderBullet, "Shock Bullet", "电击弹", "電撃弾" },
        {
            PowerText.TunderBulletDesc,
            "Fire a Shock Bullet after your attack, stunning enemies within {0} grids of your target",
            "攻击后发射，使目标周围{0}格内的敌人眩晕",
            "攻撃の後に発射し、相手の周囲{0}マス以内の敵をスタンさせる"
        },
    };
}
