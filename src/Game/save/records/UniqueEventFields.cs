namespace Tessivar.Game;

/// <summary>A purchase, coupon or event that happens only once: what the saved entry and its backend twin share.</summary>
public abstract class UniqueEventFields
{
    public string Unique_Id { get; set; } = "";
    public bool Get { get; set; }
    public string Expire_Date { get; set; } = "";
}
