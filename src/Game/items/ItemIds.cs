namespace Tessivar.Game;

/// <summary>The table rows that the rules ask for by name.</summary>
public static class ItemIds
{
    public const string StarterPickaxe = "Pickaxe_Stone_00";
    public const string StarterArmor = "Armor_Stone_00";
    public const string StarterBag = "Bag_Stone_00";
    public const string Runestone = "Runestone";
    public const string Stone = "Stone";
    public const string Mercury = "Mercury";
    public const string Resurrectionstone = "Resurrectionstone";
    public const string Compass = "Compass";
    public const string Pocket = "Pocket";
    public const string GoldTicket = "Ticket_Gold";

    /// <summary>By the socket slot that each opens.</summary>
    public static IReadOnlyList<string> SocketKeys { get; } = ["Socket_Key_00", "Socket_Key_01", "Socket_Key_02", "Socket_Key_03"];
}
