namespace Tessivar.Game;

public sealed partial class Player
{
    public Pet? Pet { get; set; }

    /// <summary>Builds the holder of the rune sword and shield.</summary>
    public Template? MagicObject { get; set; }

    public MagicObject_Create? MyMagicObject { get => field.OrNull(); private set; }

    /// <summary>The shadow that the artifact summoned.</summary>
    public ShadowPartner? arti_ShadowPartner { get => field.OrNull(); private set; }

    public ShadowPartner? ShadowPartner(float coefficient) => Summon(PoolTags.MarsenShadow, Position, coefficient, isMagic: true);

    /// <summary>Sends the artifact's shadow away.</summary>
    public void Artifact_Init()
    {
        if (arti_ShadowPartner is { Node.Active: true } shadow)
            shadow.Active_OFF();
        arti_ShadowPartner = null;
    }

    /// <summary>Shows the sword and the shield that his runes give him, or hides them.</summary>
    public void MagicObjectOption()
    {
        if (MyMagicObject is not { } holder)
            return;

        holder.Node.Get<Trace>().Target = Node;
        holder.Node.Active = !State.Die && !Game.InTown && All_Data.Instance is { Rune_MagicSword: > 0 } or { Rune_MagicShield: > 0 };
        if (!holder.Node.Active)
            return;

        holder.SwordCreate();
        holder.ShieldCreate();
    }

    // The pet and the holder have no parent, so that they neither move nor turn about with him.
    private void ReleasePet() => Pet?.Node.SetParent(null);

    private void MagicObjectCreate()
    {
        if (MyMagicObject is null && MagicObject is not null)
            MyMagicObject = World.Spawn(MagicObject().At(Position).Hidden()).Get<MagicObject_Create>();
        MagicObjectOption();
    }

    private ShadowPartner? Summon(string tag, Vec2 place, float coefficient, bool isMagic)
    {
        ArtifactBuff.ShadowPartner = true;
        Dim();
        var shadow = ShowEffect(tag, place, Node.LocalScale)?.Get<ShadowPartner>();
        shadow?.isMagic = isMagic;
        shadow?.Coefficient = coefficient;
        return shadow;
    }
}
