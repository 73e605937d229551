namespace Tessivar.Game;

public sealed partial class Player
{
    // TODO: artifacts, heals, the rune sword and shield, and the pet.
    public Pet? Pet { get; set; }
    public void Use_Artifact(string unique_Id) { }
    public void Heal_Hp(int amount) { }
    public void Heal_Ap(int amount) { }
    public void Butterfly() { }
    public void Smite_Effect() { }
    public void Artifact_Init() { }
    public void LightningAttack(Enemy enemy, float percent, float coefficient) { }
    public void ExplosionOrb(string tag, float Coefficient, float Scale, Vec2 effectPos) { }
    public void MagicObjectOption() { }
    private void MagicObjectCreate() { }
}
