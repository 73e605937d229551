namespace Tessivar.Game;

/// <summary>Reports, once, that the hero has made the tutorial's jump.</summary>
public sealed class Simple_Tutorial_JumpCheck : Component
{
    public bool check { get; private set; }

    protected override void OnOverlapEnter(Collider other)
    {
        if (check || other.Tag != Tags.Player)
            return;

        check = true;
        AnalyticManager.Instance.Get_Message("act_newbie_stage_2_jump");
    }
}
