using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.Physics;

/// <summary>Told when its object's collider begins to touch another collider.</summary>
public interface IContactReceiver
{
    void OnContact(GameObject other);
}
