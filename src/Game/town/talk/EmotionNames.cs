/*
 * Ties each mood to the animation name that StoryProduction plays; the strings must match the
 * bubble's skeleton.
 */
namespace Tessivar.Game;

/// <summary>The animations of an emotion bubble.</summary>
public static class EmotionNames
{
    public const string Surprise = "bang";
    public const string Doubt = "question";
    public const string Idea = "emotion_3";
    public const string Silence = "emotion_4";
    public const string Vexation = "emotion_5";
}
