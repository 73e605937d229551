namespace Tessivar.Content;

public static partial class Widgets
{
    /// <summary>The balance of one <see cref="Currency"/>. On a <see cref="GameScreen"/> it keeps itself up to date.</summary>
    public static Node Balance(string currency)
    {
        var amount = Text("0", Theme.Body).Right().Width(Fit.AtLeast(70));
        var countdown = currency == Currency.Immunestone ? Text(Theme.Small).Width(50).Hidden() : null;
        var plate = Row(6, Spacer(18), amount).Named(currency).Size(Fit, 40).Padded(14, 0).Backed("ui_plate")
            .Holding(Icon(ItemSprite(currency), 44).Anchored(Anchors.Left, -6));
        return plate.Holding(countdown is null ? [] : [countdown]).With(new CurrencyDisplay(currency, amount, countdown));
    }

    /// <summary>All three balances in a row.</summary>
    public static Node Wallet() =>
        Row(18, Balance(Currency.Immunestone), Balance(Currency.Gold), Balance(Currency.Terranite))
            .Named("Wallet").Width(Fit).Padded(8, 0);
}
