namespace Velmora.Game;

/// <summary>Flourishes that many enemy attacks share.</summary>
public static class EnemyFx
{
    /// <summary>The jolt of a heavy hit.</summary>
    public static void Quake() => Camera.Shake(0.22f, 0.3f);

    /// <summary>A place near a block, so that repeated hits do not all land on one spot.</summary>
    public static Vector2 Near(BaseBlock block, float reach = 0.5f) => TransformHelper.Shift(block.Position, reach, reach);

    /// <summary>Three gashes, torn one after another along <paramref name="angle"/>.</summary>
    public static void Claw(Vector2 at, float angle, Ramp ramp)
    {
        var marks = Scene.Add(new Node { Layer = Layer.Effects, LocalPosition = at, LocalRotation = angle });
        var gash = Picture.Of(256, 64, Art.Styled(Shape.Path("M10 40Q120 2 246 36Q124 34 10 40z"), ramp, outline: 5));
        for (var i = 0; i < 3; i++)
        {
            var mark = marks.Add(new Sprite(gash, 2.1f) { Pivot = new(0, 0.5f), Scale = new(0, 1) }, -1.05f, (i - 1) * 0.36f);
            mark.ScaleXTo(1, 0.09f).Delay(i * 0.025f);
        }

        marks.FadeTo(0, 0.2f).Delay(0.25f).OnDone(() => marks.Destroy());
        Fx.Burst(at, Bursts.Flash(ramp), Bursts.Sparks(ramp, 8));
    }
}
