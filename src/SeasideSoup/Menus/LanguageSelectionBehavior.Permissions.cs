namespace SeasideSoup;

// What a phone's build may ask before the title. Nothing starts either step.
public sealed partial class LanguageSelectionBehavior
{
    public SceneObject? permissionDialog { get; init; }

    public SceneObject? denyDialog { get; init; }

    public Button? permissionYes { get; init; }

    public Button? denyYes { get; init; }

    public Button? denyNo { get; init; }

    /// <summary>Explains the permissions that are still to be asked for, and then asks for them, whatever the answer.</summary>
    public IEnumerator showPermission()
    {
        var plugin = Platform.Current.Permissions;
        var wanted = new[] { IPermissions.Storage, IPermissions.Phone, IPermissions.Location }.Where(plugin.ShouldAsk).ToList();
        if (wanted.Count > 0)
        {
            yield return Utils.OpenDialog<PermissionDialog>("PermissionConfirmDialog").ShowDialog().WaitForInteract();
            foreach (string permission in new[] { IPermissions.Phone, IPermissions.Location, IPermissions.Storage }.Intersect(wanted))
                plugin.Request(permission);
        }

        OnEnd();
    }

    public void delayStartIOS()
    {
        if (Platform.Current.Tracking is { Status: TrackingStatus.NotDetermined } tracking)
            tracking.Request();
        NextScene();
    }
}
