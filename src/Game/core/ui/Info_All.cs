namespace Tessivar.Game;

/// <summary>The base of the tabbed pages: it shows one tab's page and marks its button.</summary>
public class Info_All : Component
{
    public static readonly Vec2 TabSize = new(156, 69);
    public static readonly Vec2 SelectedTabSize = new(183, 69);

    public Node[] InfoMenu { get; set; } = [];
    public Image[] TabImage { get; set; } = [];

    /// <summary>The look of the selected tab, then that of the others.</summary>
    public Sprite[] TabSprite { get; set; } = [];

    public Button[] TabButton { get; set; } = [];
    public Box[] TabTransform { get; set; } = [];
    public int Page_Idx { get; set; }

    public virtual void DisPlay_Info(int Num)
    {
        Preselect(Num);
        SoundManager.Instance.PlaySound(SoundIds.Button);
    }

    /// <summary>Selects a tab without a sound, also while the page is being built.</summary>
    public void Preselect(int Num)
    {
        for (int tab = 0; tab < InfoMenu.Length; tab++)
        {
            if (tab != Num)
                ShowTab(tab, selected: false);
        }
        Page_Idx = Num;
        ShowTab(Num, selected: true);
    }

    protected void ShowTab(int tab, bool selected)
    {
        InfoMenu[tab].Active = selected;
        TabImage[tab].Sprite = TabSprite[selected ? 0 : 1];
        TabButton[tab].Interactable = !selected;
        TabTransform[tab].Size = selected ? SelectedTabSize : TabSize;
    }
}
