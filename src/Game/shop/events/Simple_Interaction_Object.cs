namespace Tessivar.Game;

/// <summary>A thing in the town that opens a page, and says so in a bubble when something is waiting there.</summary>
public sealed class Simple_Interaction_Object : Component
{
    /// <summary>The pages that such a thing can open.</summary>
    public enum Simple_Interaction_Specify
    {
        First_Purchase,
    }

    public Simple_Interaction_Specify m_Simple_Interaction_Specify { get; set; }

    /// <summary>The bubble.</summary>
    public Node? Target { get; set; }
    public Label? Talk_Box { get; set; }

    private bool IsGiftBox => m_Simple_Interaction_Specify == Simple_Interaction_Specify.First_Purchase;

    /// <param name="active">The hero has come up to it; false when he leaves.</param>
    public void Set(bool active)
    {
        Target?.Active = active && IsGiftBox && Info_EventPage_First_Purchase.CanClaim;
        Talk_Box?.Write(Texts.WelcomeGiftWaits);
    }

    public void Open_Interaction_Page()
    {
        Target?.Active = false;
        if (!IsGiftBox)
            return;

        var page = ShopTools.Town.Info_EventPage_First_Purchase;
        page.Set();
        page.Node.Active = true;
        ShopTools.Report("act_open_firstcharge");
    }

    protected override void OnFirstFrame() => Target?.Active = false;
}
