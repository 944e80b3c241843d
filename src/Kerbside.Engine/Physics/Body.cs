namespace Kerbside.Engine.Physics;

/// <summary>
/// Makes its object move by physics, with the colliders on it and below it as its shape. During a step the object stands
/// exactly where the body is; between steps it is drawn interpolated. Writing the object's pose teleports the body.
/// A body below another one (a ragdoll's limb) never collides with its own family.
/// </summary>
public sealed partial class Body : Component
{
    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Vector3 force;
    private Vector3 torque;

    /// <summary>Kilograms.</summary>
    public float Mass { get; set => Change(ref field, value); } = 1f;

    /// <summary>In the object's frame; when left empty, the middle of the colliders.</summary>
    public Vector3? CentreOfMass { get; set => Change(ref field, value); }

    /// <summary>kg·m² about the object's three axes; when left empty, that of a solid box around the colliders.</summary>
    public Vector3? Inertia { get; set => Change(ref field, value); }

    /// <summary>Rate per second at which speed is lost: each step divides the velocity by 1 + damping × 0.02.</summary>
    public float LinearDamping { get; set => Change(ref field, value); }

    /// <summary>As <see cref="LinearDamping"/>, for spin.</summary>
    public float AngularDamping { get; set => Change(ref field, value); } = 0.05f;

    public bool UseGravity { get; set => Change(ref field, value); } = true;

    public Freeze Frozen { get; set => Change(ref field, value); }

    /// <summary>A kinematic body stays where its object is put and is moved by nothing. Becoming one stops the body.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field)
            {
                velocity = angularVelocity = force = torque = Vector3.Zero;
            }

            Change(ref field, value);
        }
    }

    /// <summary>Looks ahead along its motion, so that it cannot pass through thin things at speed.</summary>
    public bool Continuous { get; set; }

    /// <summary>Whether it is drawn between its last two steps, rather than at the last one.</summary>
    public bool Interpolate { get; set; } = true;

    /// <summary>Metres a second. A kinematic body ignores writes.</summary>
    public Vector3 Velocity { get => velocity; set => velocity = IsKinematic ? velocity : value; }

    /// <summary>Radians a second about the world's axes. A kinematic body ignores writes.</summary>
    public Vector3 AngularVelocity { get => angularVelocity; set => angularVelocity = IsKinematic ? angularVelocity : value; }

    public Vector3 WorldCentreOfMass
    {
        get
        {
            UpdateMass();
            return Owner.Position + Vector3.Transform(massCentre, Owner.Rotation);
        }
    }

    public bool IsAsleep => solver is { IsActive: false };

    /// <summary>Newtons, added up until the next step; dropped while time stands still.</summary>
    public void AddForce(Vector3 newtons) => force += TakesForces ? newtons : Vector3.Zero;

    /// <summary>Newton-metres about the world's axes, added up until the next step.</summary>
    public void AddTorque(Vector3 newtonMetres) => torque += TakesForces ? newtonMetres : Vector3.Zero;

    /// <summary>Newton-seconds; changes the velocity at once.</summary>
    public void AddImpulse(Vector3 impulse) => velocity += TakesForces ? impulse / Mass : Vector3.Zero;

    public void AddImpulseAt(Vector3 impulse, Vector3 point)
    {
        AddImpulse(impulse);
        AddAngularImpulse(Vector3.Cross(point - WorldCentreOfMass, impulse));
    }

    public void AddAngularImpulse(Vector3 impulse) => angularVelocity += TakesForces ? SpinFrom(impulse) : Vector3.Zero;

    public Vector3 VelocityAt(Vector3 point) => velocity + Vector3.Cross(angularVelocity, point - WorldCentreOfMass);

    /// <summary>Ends all motion.</summary>
    public void Stop() => velocity = angularVelocity = force = torque = Vector3.Zero;

    /// <summary>Carries a kinematic body to a pose during the next step, pushing what is in its way.</summary>
    public void MoveTo(Vector3 position, Quaternion rotation) => destination = new Placing(position, rotation);

    /// <summary>The body that an object moves with: its own, or the nearest above it.</summary>
    public static Body? Carrying(SceneObject? part)
    {
        for (; part is not null; part = part.Parent)
        {
            if (part.Get<Body>() is { Enabled: true } body)
            {
                return body;
            }
        }

        return null;
    }

    private bool TakesForces => !IsKinematic && solver is not null && Clock.Scale > 0;

    private Vector3 SpinFrom(Vector3 angularImpulse)
    {
        UpdateMass();
        Quaternion rotation = Owner.Rotation;
        return Vector3.Transform(Vector3.Transform(angularImpulse, Quaternion.Conjugate(rotation)) / inertia, rotation);
    }

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            ShapesChanged();
        }
    }
}
