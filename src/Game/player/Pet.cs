namespace Tessivar.Game;

/// <summary>The companion that follows the hero.</summary>
public class Pet : Component
{
    // TODO: the behaviour.
    public string Unique_Id { get; set; } = "";
    public void Attack() { }
    public Node? Trace_Pos { get; set; }
    public void AnimationAndSkin() { }
}
