namespace Tessivar.Content;

/// <summary>The monsters of the spiders' nest.</summary>
public static class NestMonsters
{
    public static Rig BlackSpiderFigure() => Spider.Build("black-spider", hip: -23, spread: 11, eyes: new(28, -32), fangs: new(30, -21))
        .WithSpiderMotions(stride: 0.3f)
        .Animate("attack", Spider.Bite(windUp: 0.42f, reach: 44));

    public static Node BlackSpider()
    {
        var spider = new MonsterBuilder<Monster_BlackSpider>(MonsterIds.BlackSpider, BlackSpiderFigure(), new(0.85f, 0.6f), Species.Spider);
        spider.Enemy.AttackCol = spider.Hitbox(from: 0.15f, to: 1, height: 0.55f);
        return spider.Walker();
    }

    public static Rig WardenSpiderFigure() => Spider.Build("warden-spider", hip: -30, spread: 14, eyes: new(38, -40), fangs: new(42, -29))
        .WithSpiderMotions(stride: 0.6f)
        .Animate("die", Spider.Die(height: 90))
        .Animate("attack", Spider.Stamp(windUp: 0.65f));

    public static Node WardenSpider()
    {
        Species species = Species.Spider with { AttackSound = SoundIds.StoneAttack };
        var warden = new MonsterBuilder<Monster_WardenSpider>(MonsterIds.WardenSpider, WardenSpiderFigure(), new(1.2f, 0.9f), species);
        warden.Enemy.AttackCol = warden.Hitbox(from: 0.1f, to: 1.3f, height: 0.8f, Attacks.Shove());
        warden.Flourish(EnemyEffects.Dust(size: 0.8f), ahead: 0.9f);
        return warden.Walker();
    }
}
