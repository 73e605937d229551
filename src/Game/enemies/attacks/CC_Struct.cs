namespace Tessivar.Game;

/// <summary>One crowd-control effect of a hit. The direction is that of a fixed knock-back.</summary>
public record struct CC_Struct(CC CC_Type, float CC_Time, float CC_Coefficient = 0, Vec2 CC_Direction = default)
{
    /// <summary>The icon on the buff bar, filled in by the hit.</summary>
    public string CC_Sprite { get; set; } = "";
}
