namespace Tessivar.Game;

/// <summary>What the traps ask about a contact, and the slow that several of them cause.</summary>
public static class TrapContacts
{
    public static bool IsHeroOrHisBlow(this Collider other) =>
        other.Tag == Tags.Player || (other.Tag == Tags.Attack && other.Node.Find<Player_Attack>() is not null);

    public static void SlowHero(float seconds, float strength) =>
        GameManager.Instance.CC_Apply(CC.Slowed, "CC_Slowed", seconds, strength, setSprite: true, Vec2.Zero);
}
