namespace Velmora.Game;

// What the Hunter's runes of every family do with the steam and the pistol.
public abstract partial class RuneBlock
{
    protected int Steam => Battle_Manager.GetPower(PowerType.Steam);

    protected SteamPressure Pressure => HunterPower.PressureOf(Steam);

    /// <summary>What a gun pays now, which is less while the hero's guns are hot.</summary>
    protected int GunCost(int steam) => (int)(Battle_Manager.CheckPowerRate(this, PowerType.Steam) * steam);

    /// <summary>Adds steam with a puff from the hero; gives the seconds to wait for it.</summary>
    protected float GainSteam(int steam)
    {
        Battle_Manager.ChargePower(PowerType.Steam, steam);
        return Battle_Manager.Player.PlayCustomizeAnimtion(HunterManager.SteamCharge);
    }

    /// <summary>Whether there is that much steam. If not, the rune says so.</summary>
    protected bool RequireSteam(int steam)
    {
        if (Steam < steam)
        {
            Battle_Manager.ShowErrorText(this, Local.GetCommonText(CommonText.NotEnoughSteam));
        }

        return Steam >= steam;
    }

    /// <summary>Pays, or says that the steam is short.</summary>
    protected bool TrySpendSteam(int cost)
    {
        if (!RequireSteam(cost))
        {
            return false;
        }

        Battle_Manager.ChargePower(PowerType.Steam, -cost);
        return true;
    }

    /// <summary>For <c>CheckActiveResult</c>: pays, or ends the walk after this rune.</summary>
    protected BlockActiveResultType SpendSteam(int cost) =>
        TrySpendSteam(cost) ? BlockActiveResultType.Success : BlockActiveResultType.FinishMove;

    /// <summary>Loads a new bullet at this rune's level, or says that the pistol is full.</summary>
    protected bool LoadBullet(BulletBase bullet, int tag = 0)
    {
        if (!Battle_Manager.CheckAddPowerUnit())
        {
            Battle_Manager.ShowErrorText(this, Local.GetCommonText(CommonText.BulletFull));
            return false;
        }

        bullet.Init(Battle_Manager, CurrentUpgrade, tag);
        return Battle_Manager.AddPowerUnit(bullet);
    }

    /// <summary>For <c>ActivedAnimation</c>: the icon drops into the pistol under the board.</summary>
    protected void FlyToPistol(Canvas uiCanvas)
    {
        const float DropTime = 0.25f;
        const float FadeTime = 0.3f;
        PlaySound(Sfx.Reload);
        ShowObject.Layer = Engine.Layer.OverHud;
        ShowObject.MoveTo(uiCanvas.Find("power")?.Position ?? Position, DropTime);
        ShowObject.FadeTo(0, FadeTime).Delay(DropTime);
        ShowObject.ScaleTo(1, FadeTime).Delay(DropTime);
        BackComponent.Hide(DropTime, DropTime);
        blockStatus.HideBuff();
    }
}
