/*
 * Maps each of the 20 speech keys to a single Chinese line, so a variant added to the enum needs
 * its own entry here.
 */
namespace Velmora.Game;

/// <summary>The texts of <see cref="PlayerSpeechText"/>: Brakk's own lines, the same in every language.</summary>
public static class PlayerSpeechTexts
{
    /// <summary>
    /// These entries pass one string after the key, where the other text tables pass three, so they
    /// bind to an Add that accepts a single text. Adding translations to an entry would change
    /// which Add it calls.
    /// </summary>
    public static readonly TextTable<PlayerSpeechText> Table = new()
    {
        { PlayerSpeechText.LittlePain1, "不痛不痒,哈哈" },
        { PlayerSpeechText.LittlePain2, "就这么点能耐?" },
        { PlayerSpeechText.LittlePain3, "还有更厉害的吗？" },
        { PlayerSpeechText.Pain1, "真疼!" },
        { PlayerSpeechText.Pain2, "你惹火我了!" },
        { PlayerSpeechText.Pain3, "你会付出代价!" },
        { PlayerSpeechText.AlmostDead1, "不要放弃。" },
        { PlayerSpeechText.AlmostDead2, "快不行了..." },
        { PlayerSpeechText.AlmostDead3, "危险！" },
        { PlayerSpeechText.FullHp1, "状态良好" },
        { PlayerSpeechText.FullHp2, "满血!前进！" },
        { PlayerSpeechText.Kill1, "干掉一个" },
        { PlayerSpeechText.Kill2, "尝尝厉害!" },
        { PlayerSpeechText.Kill3, "别小看Brakk" },
        { PlayerSpeechText.KillOnDanger1, "绝地反击!" },
        { PlayerSpeechText.KillOnDanger2, "终于击倒一个..." },
        { PlayerSpeechText.EliteShow1, "这个怪物看起来值得一战" },
        { PlayerSpeechText.EliteShow2, "这怪物很强！" },
        { PlayerSpeechText.BossShow1, "我一定能赢" },
        { PlayerSpeechText.BossShow2, "全力出战，小心应对" },
    };
}
