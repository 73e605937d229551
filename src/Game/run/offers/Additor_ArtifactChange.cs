/*
 * Marks each artifact slot ready with an id from the table, drawn separately so that two can
 * match, then repaints both buttons.
 */
namespace Tessivar.Game;

/// <summary>For developers: fills both artifact slots at random.</summary>
public sealed class Additor_ArtifactChange : Component
{
    public Artifact Artifact { get; set; } = null!;

    public void ArtifactChange()
    {
        foreach (var slot in PlayerData.Instance.ArtifactAndSkill.Artifact)
            (slot.Ready, slot.Unique_Id) = (true, Txt_Data.Instance.Artifact[Rng.Rules.Range(0, Artifact.Unique_Id_List.Count)].Unique_Id);
        Button_Artifact.DisplayBoth();
    }
}
