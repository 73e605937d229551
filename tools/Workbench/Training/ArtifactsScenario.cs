namespace Tessivar.Workbench;

/// <summary>Every artifact that can be offered is used, has its effect and ends without leaving anything behind.</summary>
public sealed class ArtifactsScenario : Scenario
{
    private const string NeverOffered = "QuestionablePendant";
    private const int Artifacts = 39;

    public override string Name => "artifacts";

    public override void Play(Driver game)
    {
        game.StartCore();
        var offered = Txt_Data.Instance.Artifact.Where(row => row.Unique_Id != NeverOffered).ToList();
        game.ExpectEqual(Artifacts, offered.Count, "the artifacts that can be offered");
        foreach (var row in offered)
        {
            var drill = new ArtifactDrill(game, row);
            drill.Use();
            drill.Outlast();
        }
    }
}
