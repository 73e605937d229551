namespace Tessivar.Engine;

/// <summary>A curve through keys in order of time; each key's ease shapes the way to it.</summary>
public sealed class KeyCurve((float Time, float Value, Ease Ease)[] keys) : Curve
{
    public override float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            (float end, float to, Ease ease) = keys[i];
            if (time < end)
            {
                (float start, float from, _) = keys[i - 1];
                return from + (to - from) * ease.At((time - start) / (end - start));
            }
        }

        return keys[^1].Value;
    }
}
