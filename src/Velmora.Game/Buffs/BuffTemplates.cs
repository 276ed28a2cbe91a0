namespace Velmora.Game;

/// <summary>Makes buffs from their templates: <c>Template.Of&lt;BurnBuffScript&gt;().GiveTo(enemy, rounds: 3)</c>.</summary>
public static class BuffTemplates
{
    /// <summary>A live copy that is bound to its carrier but not yet handed to it.</summary>
    public static T Create<T>(this T template, BaseBlock carrier, int rounds, int tag = 0) where T : BuffBase
    {
        var buff = template.Spawn();
        buff.Init(tag, carrier.Battle_Manager.Blocks, carrier, rounds);
        return buff;
    }

    /// <summary>Hands a copy to the hero or to a block, which may merge, resist or refuse it.</summary>
    public static void GiveTo(this BuffBase template, BaseBlock carrier, int rounds, int tag = 0)
    {
        var buff = template.Create(carrier, rounds, tag);
        if (carrier.MainType == BlockType.Player)
        {
            GameManager.Instance.PlayerInfo.AddBuff(buff, carrier.Battle_Manager);
        }
        else
        {
            carrier.Offer(buff);
        }
    }

    /// <summary>
    /// Hands a buff made for this block to it. A full block refuses it and leaves it with us, and as it was made for this block
    /// alone it goes at once rather than linger in the scene.
    /// </summary>
    public static void Offer(this BaseBlock carrier, BuffBase buff)
    {
        var isFull = carrier.LiveBuffs.Count() >= BaseBlock.MaxBuffs;
        carrier.AddBuff(buff, focus: false);
        if (isFull && buff.Exists() && !carrier.BuffList.Contains(buff))
        {
            buff.Destroy();
        }
    }
}
