namespace Velmora.Engine;

/// <summary>
/// Common Chinese words of two characters that a line had better not cut, where it can break elsewhere. They are drawn from the
/// game's own texts; a word missing here is only broken as any two characters are.
/// </summary>
internal static class ChineseWords
{
    private static readonly HashSet<string> Words = [.. (
        "获得 蒸汽 攻击 伤害 护盾 符文 金币 生命 敌人 回合 恢复 消耗 卷轴 " +
        "元素 冰霜 所有 激活 目标 燃烧 提高 造成 提升 升级 一个 几率 降低 " +
        "受到 效果 施法 上限 游戏 骷髅 战斗 可以 难度 治疗 营火 训练 烈焰 " +
        "奖励 远程 制作 额外 负面 一次 使用 随机 装填 冒险 正在 基础 眩晕 " +
        "相邻 击败 携带 等级 连续 黄金 药水 深渊 武器 当前 铁匠 选择 巨像 " +
        "无法 冰冻 吸收 需要 保存 复活 普通 开局 成功 等量 视频 复生 巨龙 " +
        "精英 进行 达到 进度 持续 强化 首领 格挡 消除 一定 闪避 解锁 周围 " +
        "稀有 喷泉 祈祷 猎人 最大 发射 失败 致命 招架 疲劳 新星 火球 寒霜 " +
        "经验 完成 低于 灵药 子弹 放弃 数量 寒冰 附近 要塞 引爆 大量 移动 " +
        "高于 枪械 拥有 至少 许愿 前进 范围 附加 移除 施加 手枪 开始 王子 " +
        "武装 充能 反弹 反击 抵抗 直接 剩余 叠加 状态 点击 查看 信息 签到 " +
        "任意 准备 地下 变化 出现 补充 费用 原地 击退 吐息 属性 连击 触发 " +
        "高压 弹匣 电击 烟雾 宝箱 过关 播放 领取 免费 刷新 继续 模式 速度 " +
        "击杀 法师 喜欢 巨型 黄蜂 起来 即将 特别 胡子 零度 远古 任何 进入 " +
        "这些 力量 卫兵 这个 距离 爆炸 最多 毒素 受伤 释放 火焰 才能 反应 " +
        "近战 暂时 连接 角色 种类 类型 是否 故事 真的 难道 奶奶 设置 语言 " +
        "音乐 音效 确认 取消 商店 购买 英雄 怪物 时候 自己 没有 如果 每次 " +
        "每个 结束 教程 挑战 排行 成就 图鉴 城镇 建筑 宝石 钻石 能力 技能 " +
        "概率 永久 下一 已经 不能 还有 什么 知道 我们 你们 他们 一起 现在 " +
        "之后 之前 以上 以下 同时 然后 但是 因为 所以 必须 立即 立刻 全部 " +
        "部分 时间 过去 作战 思路 收获 口袋 最为 位置 地图 黑暗 灵魂 代价 " +
        "传说 相反 失控 撤离 猛烈 闪亮 结实 木板 袋子 配色 组合 不同 前方 " +
        "方向 顶端 底端 评分 进攻 应对 药剂 连射 不够 潜能 作用 气味 取胜 " +
        "出发 列表 不足 不已 成果 正常 档案 减少 昵称 赏金 可怕 烟火 绽放 " +
        "东西 妙用 发生 重伤 边缘 点数 保护 高塔 单位 行动 丢失 长进 上榜 " +
        "地城 一战 家伙 错误 丰厚 槽位 吞下 胃口 优势 稍候 守护 船长 疗法 " +
        "金条 烫伤 角落 毒汁 哈哈 战场 弹射").Split(' ')];

    private static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> Lookup = Words.GetAlternateLookup<ReadOnlySpan<char>>();

    public static bool Contains(ReadOnlySpan<char> pair) => Lookup.Contains(pair);
}
