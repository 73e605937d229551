namespace Tessivar.Game;

/// <summary>One tile of the result screen: a piece of equipment, or all of one material.</summary>
public sealed class Result_Item : Component
{
    private const float EffectScale = 0.5f;

    public Image MaterialImage { get; set; } = null!;
    public Label CountText { get; set; } = null!;
    public Node FrameTransform { get; set; } = null!;
    public string Unique_Id { get; private set; } = "";
    public string Sprite { get; private set; } = "";
    public int Count { get; private set; }

    /// <summary>The effect is still to be shown; it waits until the tile has been laid out.</summary>
    public bool Check { get; private set; }

    public bool StacksWith(MyDungeonItem entry) =>
        entry.Category == ItemCategory.Material && OwnedId.BaseOf(entry.Unique_Id) == OwnedId.BaseOf(Unique_Id);

    public void Add(MyDungeonItem entry)
    {
        if (ItemLook.Of(entry.Unique_Id) is not { } look)
            return;

        if (!Node.Active)
            (Unique_Id, Sprite, Count) = (entry.Unique_Id, look.SpriteName, 0);
        bool isEquipment = entry.Category == ItemCategory.Equipment;
        Count += isEquipment ? 1 : entry.CurrentStack;
        CountText.Text = isEquipment ? "" : Numerals.Of(Count);
        Node.Active = true;
    }

    protected override void OnSwitchOn()
    {
        Check = true;
        MaterialImage.Sprite = GameManager.Instance.ItemAtlas.Find(Sprite);
    }

    protected override void OnFrame()
    {
        if (Check)
            PlayerObjectPooler.Instance.Show(PoolTags.ItemEffect, FrameTransform.Position)?.LocalScale = Vec3.One * EffectScale;
        Check = false;
    }
}
