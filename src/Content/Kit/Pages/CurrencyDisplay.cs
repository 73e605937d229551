namespace Tessivar.Content;

/// <summary>Marks a place where a currency is shown, so that the screen it ends up on can keep it up to date.</summary>
public sealed class CurrencyDisplay(string currency, Label amount, Label? countdown) : Component
{
    public void Join(Goods_Text goods)
    {
        (currency == Currency.Gold ? goods.Gold : currency == Currency.Terranite ? goods.Terranite : goods.Stone).Add(amount);
        if (countdown is null)
            return;

        goods.StoneTimer.Add(countdown.Node);
        goods.StoneTimerText.Add(countdown);
    }
}
