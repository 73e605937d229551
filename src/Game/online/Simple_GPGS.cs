namespace Tessivar.Game;

/// <summary>Turns the whole save into one text for the cloud, and back.</summary>
public sealed class Simple_GPGS : CoreObject<Simple_GPGS>
{
    // TODO: the snapshot; until then nothing can be loaded.
    public string OnSavedGameSaved() => "";
    public bool OnSavedGameLoaded(string data) => false;
    public void Test_SendData() { }
}
