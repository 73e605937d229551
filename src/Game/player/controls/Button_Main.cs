/*
 * Acts by Type, which other code sets, and shows the matching picture each frame. MainButton acts
 * only in the Attack context and ExtraButton only in the others, so for one value of Type no more
 * than one of them does anything. While the layout editor is open neither acts, and the attack
 * picture is shown.
 */
namespace Tessivar.Game;

/// <summary>The one big button: it attacks, or uses whatever the hero stands at.</summary>
public sealed class Button_Main : Component
{
    public Image MyImage { get; set; } = null!;

    /// <summary>Shown in every context but the attack.</summary>
    public Node Main_Fade { get; set; } = null!;

    /// <summary>The pictures for attacking, going through, praying and talking.</summary>
    public Sprite?[] ButtonImage { get; set; } = [];

    public MainButtonContext Type { get; set; }

    private static GameManager Hub => GameManager.Instance;
    private static bool IsEditingLayout => Hub.ButtonManager is { button_Scale_Mode: true };

    public void MainButton()
    {
        if (IsEditingLayout || !PlayerData.Instance.state.Start || Type != MainButtonContext.Attack)
            return;

        // Set before the attack is asked for, and it stays set even if Button_Attack then refuses
        // because the controls are off.
        GameData.Instance.Button_Pressed = true;
        Hub.ButtonManager?.Button_Attack();
    }

    /// <summary>
    /// Has no guard, so letting go clears the flag even if the editor has opened or the context has
    /// changed since the press.
    /// </summary>
    public void AttackStop() => GameData.Instance.Button_Pressed = false;

    public void ExtraButton()
    {
        if (IsEditingLayout || Hub.Player is not { } hero)
            return;

        switch (Type)
        {
            case MainButtonContext.Portal:
                hero.TelePort_Vertical();
                break;
            case MainButtonContext.Statue:
                hero.Statue();
                break;
            // The guarded arm must stand before the plain Talk arm, which takes the same context
            // outside the town.
            case MainButtonContext.Talk when GameData.Instance.InTown:
                hero.NearNpc?.Get<NPC>().InteractionOn();
                break;
            case MainButtonContext.Talk:
                hero.NearNpc?.Get<NPC>().DungeonAction();
                break;
            case MainButtonContext.Market:
                Hub.TownSystem?.PlaceMove(GameData.Instance.InMarket ? "Outside" : "Market");
                break;
            case MainButtonContext.Interaction:
                hero.Simple_Interaction_Target?.Find<Simple_Interaction_Object>()?.Open_Interaction_Page();
                break;
        }
    }

    public void ImageChange()
    {
        // Talk and Interaction share the last arm, so the six contexts need four pictures in
        // ButtonImage.
        int picture = (IsEditingLayout ? MainButtonContext.Attack : Type) switch
        {
            MainButtonContext.Attack => 0,
            MainButtonContext.Portal or MainButtonContext.Market => 1,
            MainButtonContext.Statue => 2,
            _ => 3,
        };
        MyImage.Sprite = ButtonImage[picture];
        Main_Fade.Active = picture != 0;
    }

    protected override void OnCreate() => Hub.Button_Main = this;

    protected override void OnFrame() => ImageChange();
}
