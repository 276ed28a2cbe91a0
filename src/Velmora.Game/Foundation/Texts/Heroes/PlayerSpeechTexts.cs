namespace Velmora.Game;

/// <summary>The texts of <see cref="PlayerSpeechText"/>.</summary>
public static class PlayerSpeechTexts
{
    public static readonly TextTable<PlayerSpeechText> Table = new()
    {
        { PlayerSpeechText.LittlePain1, "That tickles, ha ha!", "不痛不痒,哈哈", "痛くもかゆくもないぞ、ハハ" },
        { PlayerSpeechText.LittlePain2, "Is that all you've got?", "就这么点能耐?", "その程度か？" },
        { PlayerSpeechText.LittlePain3, "Got anything stronger?", "还有更厉害的吗？", "もっとすごいのはないのか？" },
        { PlayerSpeechText.Pain1, "That hurt!", "真疼!", "痛えっ！" },
        { PlayerSpeechText.Pain2, "Now you've made me angry!", "你惹火我了!", "よくも怒らせたな！" },
        { PlayerSpeechText.Pain3, "You'll pay for that!", "你会付出代价!", "ただじゃおかないぞ！" },
        { PlayerSpeechText.AlmostDead1, "Don't give up.", "不要放弃。", "あきらめるな。" },
        { PlayerSpeechText.AlmostDead2, "Can't take much more...", "快不行了...", "もうだめかも..." },
        { PlayerSpeechText.AlmostDead3, "Danger!", "危险！", "危ない！" },
        { PlayerSpeechText.FullHp1, "Feeling good", "状态良好", "絶好調だ" },
        { PlayerSpeechText.FullHp2, "Good as new! Onward!", "满血!前进！", "全快だ！進め！" },
        { PlayerSpeechText.Kill1, "One down", "干掉一个", "一丁あがり" },
        { PlayerSpeechText.Kill2, "Take that!", "尝尝厉害!", "これでも食らえ！" },
        { PlayerSpeechText.Kill3, "Never underestimate Brakk", "别小看Brakk", "Brakkをなめるなよ" },
        { PlayerSpeechText.KillOnDanger1, "Back from the brink!", "绝地反击!", "起死回生だ！" },
        { PlayerSpeechText.KillOnDanger2, "One down, at last...", "终于击倒一个...", "やっと一匹倒した..." },
        { PlayerSpeechText.EliteShow1, "This one looks worth a fight", "这个怪物看起来值得一战", "こいつは戦いがいがありそうだ" },
        { PlayerSpeechText.EliteShow2, "That's a tough one!", "这怪物很强！", "こいつは強いぞ！" },
        { PlayerSpeechText.BossShow1, "I can win this", "我一定能赢", "絶対に勝つ" },
        { PlayerSpeechText.BossShow2, "All my strength, and all my care", "全力出战，小心应对", "全力で、慎重にいくぞ" },
    };
}
