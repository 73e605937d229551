namespace Tessivar.Game;

/// <summary>Keeps the fonts in step with the language option, whoever changes it.</summary>
public sealed class LanguageFonts : Component
{
    protected override void OnFrame()
    {
        bool isGlobal = GameSet.Instance.m_PublishMode == GameSet.Publish_Mode.Global;
        int language = isGlobal ? All_Data.Instance.m_Option.Language : Language_Data.Korean;
        FontSet.Current = GameLanguage.All.ElementAtOrDefault(language)?.Fonts ?? FontSet.English;
    }
}
