namespace Core.Entities;

/// <summary>How an object moves into place.</summary>
public sealed class LerpFunction
{
    /// <summary>The step of a glide, which takes a fifth of a second.</summary>
    public const float GlideStep = 5 * Clock.Delta;

    public EasingFunction function = Easing.Linear;

    /// <summary>The progress, from 0 to 1, that is added after each wait.</summary>
    public float step;

    /// <summary>None means one frame.</summary>
    public Wait? wait;
    public Action<IObject>? OnFinish;
    public bool playGroundHitSound;

    public static LerpFunction GetLerpFunction(EasingFunction function, float step, Wait? wait = null) =>
        new()
        {
            function = function,
            step = step,
            wait = wait,
        };

    /// <summary>Bounces onto a surface, with a sound.</summary>
    public static LerpFunction GetGroundHitFunction() =>
        new()
        {
            function = Easing.EaseOutBounce,
            step = 0.03f,
            playGroundHitSound = true,
        };

    /// <summary>The default: straight, quick and silent.</summary>
    public static LerpFunction GetGlideFunction() => GetLerpFunction(Easing.Linear, GlideStep);

    /// <summary>An object let go above a surface's top bounces onto it; one let go below it glides up.</summary>
    public static LerpFunction GetLandingFunction(IObject lander, float top) =>
        lander.Bottom < top ? GetGlideFunction() : GetGroundHitFunction();
}
