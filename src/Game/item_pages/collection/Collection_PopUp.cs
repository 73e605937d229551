using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

/// <summary>Fills itself with one hero or pet when it is shown, to level it up, refund its spare fragments or choose it.</summary>
public sealed partial class Collection_PopUp : Component
{
    /// <summary>"Soul" or "Pet".</summary>
    public string Type { get; set; } = "";

    public string Unique_Id { get; set; } = "";
    public int Idx { get; private set; }

    public Node Confilm_PopUp { get; set; } = null!;
    public Label ConfilmText { get; set; } = null!;

    /// <summary>Shown for a level gained; it hides itself.</summary>
    public Node Flourish { get; set; } = null!;

    /// <summary>What the fragments that are left at the top level are worth.</summary>
    public int RefundTerra => Shown is { LevelCost: null } companion ? (int)companion.CurrentStack * TerranitePerFragment : 0;

    /// <summary>The shown pet is the chosen one, so choosing it takes it off.</summary>
    public bool OnlyUnEquip => Shown is MyPet { IsChosen: true };

    private ICompanion? Shown => Owned.FindCompanion(Unique_Id);

    private int TerranitePerFragment =>
        Type == ItemCategory.Pet ? FixedData.Instance.Basic_value.Refund_Pet : FixedData.Instance.Basic_value.Refund_Hero;

    public void Upgrade_Soul()
    {
        if (Shown is { LevelCost: { } cost } companion && companion.CurrentStack >= cost)
        {
            Ledger.Charge(companion.Unique_Id, cost);
            companion.CurrentStack -= cost;
            companion.Level++;
            if (companion is MyPet pet)
                RaiseBonus(pet);
            Items.Save();
            Flourish.Active = true;
        }
        Play(SoundIds.QuestClear);
        Setting();
    }

    /// <summary>Pays for the spare fragments of the top level. Whatever it pays, it writes both files and shows its box.</summary>
    public void Refund()
    {
        // Below the top level nothing is refunded, so the fragments that the next level needs are kept.
        if (Shown is { LevelCost: null } companion)
            PayOut(companion);
        Items.Save();
        Saves.Save(All_Data.SavePart.SaveData);
        Confilm_PopUp.Active = true;
        Setting();
    }

    public void Select_Soul()
    {
        if (Shown is not { } companion)
            return;

        Tell(Confilm_PopUp, ConfilmText, companion is MyPet ? ChoosePet() : ChooseHero());
        StorageWindow?.Info_Collect.ApplyCollectionSquare();
        Setting();
    }

    protected override void OnSwitchOn() => Setting();

    private void PayOut(ICompanion companion)
    {
        bool isPet = companion is MyPet;
        ConfilmText.Text = Talk(isPet ? Texts.PetRefunded : Texts.HeroRefunded, Numerals.Plain(companion.CurrentStack), RefundTerra);
        Progress.Add_Goods(Currency.Terranite, RefundTerra, save: true);
        Ledger.Charge(companion.Unique_Id, companion.CurrentStack);
        companion.CurrentStack = 0;
        BackEnd_Server_DB.Instance.Send_Data_List_To_Sever(isPet ? BackEnd_Server_DB.SendDataType.Pet : BackEnd_Server_DB.SendDataType.Soul);
    }

    private static void RaiseBonus(MyPet pet)
    {
        var row = Tables.Pet.ById(pet.Unique_Id)!;
        bool isChosen = pet.IsChosen;
        if (isChosen)
            Items.UnEquip_Pet(pet.Unique_Id, save: false);
        pet.Prefix_Value = row.Prefix_Value + row.LevelValue[pet.Level - 1];
        if (isChosen)
            Items.Equip_Pet(pet.Unique_Id, save: false);
    }

    // The choice reaches the character's file with its next write.
    private int ChooseHero()
    {
        (SavedHero.Soul_UniqueId, GameData.Instance.WaitingPlayer) = (Unique_Id, HeroIds.OfSoul(Unique_Id));
        Saves.Mirror(All_Data.SavePart.Character, nameof(CharacterFields.Soul_UniqueId));
        StorageWindow?.ChangeCharacterDisplay();
        return Texts.HeroChosen;
    }

    private int ChoosePet()
    {
        bool takesOff = OnlyUnEquip;
        if (SavedHero.Pet_UniqueId != "")
        {
            Items.UnEquip_Pet(SavedHero.Pet_UniqueId, save: false);
            Play(SoundIds.Unequip);
        }
        if (!takesOff)
        {
            Items.Equip_Pet(Unique_Id, save: false);
            Play(SoundIds.Equip);
        }
        Saves.Mirror(All_Data.SavePart.Character, nameof(CharacterFields.Pet_UniqueId));
        StorageWindow?.DisPlayCurrentEquipment();
        StorageWindow?.StatSetting();
        return takesOff ? Texts.PetLeftHome : Texts.PetChosen;
    }
}
