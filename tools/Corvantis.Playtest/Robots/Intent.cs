namespace Corvantis.Playtest;

/// <summary>The keys that a driver means to hold for a moment.</summary>
/// <param name="Steering">Negative for left, positive for right, zero for neither.</param>
public readonly record struct Intent(int Steering, bool Brake, bool Gas, bool Nitro, bool Horn)
{
    /// <summary>Seconds ahead at which the car's own course is compared with the route: about the time that a key takes to tell.</summary>
    private const float Anticipation = 0.3f;
    private const float Tolerance = 0.12f;

    /// <summary>Metres a second below which the driver is stuck behind traffic, and sounds the horn to move it over.</summary>
    private const float HeldUpSpeed = 30;

    /// <summary>Steers for where the route will be a moment ahead and holds the pedals of its pace.</summary>
    /// <param name="speed">How fast the car was going when the course was chosen.</param>
    public static Intent Following(QV_GamePlayHandler race, Course course, float speed)
    {
        var car = race.playerHandler.rigid;
        float error = course.At(course.Age + Anticipation) - (car.Position.X + car.Velocity.X * Anticipation);
        return Keeping(course.Pace, MathF.Abs(error) > Tolerance ? Math.Sign(error) : 0, speed);
    }

    /// <summary>Steers as asked and holds the pedals of <paramref name="pace"/>.</summary>
    /// <param name="speed">How fast the car was going when the pace was chosen.</param>
    public static Intent Keeping(Pace pace, int steering, float speed) =>
        new(steering, Brake: pace.BrakeSeconds > 0, Gas: pace.Gas, Nitro: pace.Nitro, Horn: !pace.Gas && speed < HeldUpSpeed);
}
