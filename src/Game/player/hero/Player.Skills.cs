namespace Tessivar.Game;

public sealed partial class Player
{
    // TODO: the switch heroes' skills.
    public void Use_Skill(string unique_Id) { }
    public void C4_Skill1() { }
    public void C4_Skill2() { }
}
