namespace Kerbside.Unused.Showcases;

/// <summary>
/// Tells every shader where its camera looks and where the tornado stands, so that a flat pass can draw the storm.
/// </summary>
public sealed class GlobalShaderVariables : Component
{
    public SceneObject tornadoTrans = null!;

    private Camera thisCamera = null!;

    protected override void OnCreate() => thisCamera = Owner.Require<Camera>();

    protected override void OnLateFrame()
    {
        Publish("_CamPos", Owner.Position);
        Publish("_CamRight", Owner.Right);
        Publish("_CamUp", Owner.Up);
        Publish("_CamForward", Owner.Forward);
        Publish("_TornadoPos", tornadoTrans.Position);
        ShaderGlobals.Set("_AspectRatio", (float)Display.Width / Display.Height);
        ShaderGlobals.Set("_FieldOfView", 2f * MathF.Tan(thisCamera.FieldOfView * Maths.DegreesToRadians / 2f));
    }

    private static void Publish(string name, Vector3 value) => ShaderGlobals.Set(name, new Vector4(value, 0f));
}
