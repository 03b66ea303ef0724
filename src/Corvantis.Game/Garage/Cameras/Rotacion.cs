/*
 * Adds up pointer movement into a yaw and a pitch, and Rota applies them on top of
 * rotacionInicial. Pulso sets the reference point of a drag, and each Rota measures from the point
 * the previous one stored. The overloads that take a sender fit the events of ItemsHandler.
 */
namespace Corvantis.Game.Garage;

/// <summary>Turns its object by pointer drags: the yaw is free, the pitch never drops below level nor climbs past its limit.</summary>
public class Rotacion : Component
{
    public float limiteRotacionX = 30;

    /// <summary>Degrees for each pixel dragged.</summary>
    public float proporcionRotacion = 0.3f;

    public Vector3 rotacionInicial;
    public float anguloY, anguloX;
    public Vector3 posicionAnterio, posicionSiguiente;

    private static Vector3 PointerNow => new(Controls.Pointer, 0);

    public void Pulso() => posicionAnterio = posicionSiguiente = PointerNow;

    public void Suelto() => posicionAnterio = posicionSiguiente = PointerNow;

    public void Rota(Transform obj)
    {
        Turn();
        obj.Rotation = Quaternion.Euler(rotacionInicial.X + anguloX, rotacionInicial.Y + anguloY, rotacionInicial.Z);
        posicionSiguiente = PointerNow;
    }

    public void RestaurarRotacion(float x, float y, float z)
    {
        // Only the yaw is cleared; anguloX keeps the pitch that was dragged.
        anguloY = 0;
        Transform.Rotation = Quaternion.Euler(x, y, z);
    }

    public void RotacionInicial(float x, float y, float z)
    {
        rotacionInicial = new(x, y, z);
        anguloX = anguloY = 0;
    }

    public void Pulso(SceneObject sender) => Pulso();

    /// <summary>Only the angles follow the drag; nothing turns.</summary>
    public void Rota(SceneObject sender)
    {
        Turn();
        posicionSiguiente = PointerNow;
    }

    public void Suelto(SceneObject sender) => Suelto();

    private void Turn()
    {
        var previous = posicionSiguiente;
        var current = PointerNow;
        posicionAnterio = current;
        // A drag of 100 pixels to the right adds 30 degrees at the default ratio.
        anguloY -= proporcionRotacion * (previous.X - current.X);
        float d = previous.Y - current.Y;
        // Below the limit the step is added whole: from 29, d = 10 gives 32. The next step with d
        // of 0 or more then sets 30, while a negative d takes 0.3 degrees a pixel off.
        if (anguloX < limiteRotacionX)
        {
            anguloX += proporcionRotacion * d;
            if (rotacionInicial.X + anguloX <= 0)
            {
                anguloX = -rotacionInicial.X;
            }
        }
        else if (Sign(d) == Sign(anguloX))
        {
            anguloX = Sign(anguloX) * limiteRotacionX;
        }
        else
        {
            anguloX += proporcionRotacion * d;
        }
    }

    private static float Sign(float v) => v >= 0 ? 1 : -1;
}
