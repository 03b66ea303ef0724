namespace Corvantis.Content.Cars;

/// <summary>How closely a vehicle's mesh will be looked at.</summary>
internal enum CarDetail
{
    Far,
    Near,
    Full,
}
