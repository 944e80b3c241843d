using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;

namespace Kerbside.Game.Vehicle;

/// <summary>The root of a playable character. While it is shown in the driving scene, it has the camera and the HUD.</summary>
public sealed class CharacterPrefab : Component
{
    public OnFootController character = null!;

    /// <summary>The same person seated; hidden until it is put into a car.</summary>
    public SceneObject? sittingCharacter;

    public SoundSource charWalkingSrc = null!;
    public SoundSource charRunningSrc = null!;
    public SceneObject characterCamera = null!;
    public Collider characterCollider = null!;
    public bool isInventoryWeaponsSetted;

    private (Vector3 Position, Quaternion Rotation) carCameraPose;

    public void SetCharacterUI(bool shown) => UIManagerGamePlay.Instance.IfExists()?.SetActiveCharacterCanvas(shown);

    protected override void OnEnable()
    {
        if (!UIManagerGamePlay.Instance.Exists())
        {
            return;
        }

        UIManagerGamePlay.Instance.followTargetPolice.IfExists()?.SetParent(Owner);
        if (GameManager.currentCamera?.Owner is { } carCamera)
        {
            characterCamera.Position = carCamera.Position;
            carCameraPose = (carCamera.LocalPosition, carCamera.LocalRotation);
        }

        characterCamera.Show();
        SetCharacterUI(true);
        isInventoryWeaponsSetted = true;
    }

    protected override void OnDisable()
    {
        if (!UIManagerGamePlay.Instance.Exists())
        {
            return;
        }

        if (GameManager.currentCamera?.Owner is { } carCamera)
        {
            // Only a camera that was carried along has to be put back.
            if (!carCamera.Shown)
            {
                (carCamera.LocalPosition, carCamera.LocalRotation) = carCameraPose;
            }

            carCamera.Show();
        }

        characterCamera.Hide();
        SetCharacterUI(false);
    }

    // The graphics level, the regions and the pause menu all set up the car's camera; the walker's must see the same world.
    protected override void OnLateFrame()
    {
        if (characterCamera.Shown && GameManager.currentCamera is { } driving)
        {
            Camera own = characterCamera.Require<Camera>();
            (own.FarClip, own.LayerMask) = (driving.FarClip, driving.LayerMask);
            (own.Bloom.Enabled, own.Blur.Enabled) = (driving.Bloom.Enabled, driving.Blur.Enabled);

            // Pickups, props and glows show by their distance from the car's camera, so it comes along unseen.
            driving.Owner.SetPose(characterCamera.Position, characterCamera.Rotation);
        }
    }
}
