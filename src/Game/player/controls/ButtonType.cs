namespace Tessivar.Game;

/// <summary>The seven on-screen controls, in the order that every list of them keeps.</summary>
public enum ButtonType
{
    MoveButton,
    AttackButton,
    JumpButton,
    RollButton,
    ArtifactButton1,
    ArtifactButton2,
    ChangeButton,
}
