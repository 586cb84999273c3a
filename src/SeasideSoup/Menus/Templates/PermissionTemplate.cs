/*
 * Builds the dialog that explains the permissions, with one Yes button and a line of linked text.
 * The text label is passed as desc because PermissionDialog looks up the clicked link in it. The
 * three rows are fixed, whichever permissions are still to be asked for.
 */
namespace SeasideSoup;

/// <summary>The dialog that comes before a phone's own questions about permissions.</summary>
public static class PermissionTemplate
{
    /// <summary>
    /// The ids terms and privacy are the ones PermissionDialog maps to addresses; any other id is
    /// opened as an address itself.
    /// </summary>
    private const string Links =
        "详情请看<link=terms><color=#66E1F3>《用户协议》</color></link>和<link=privacy><color=#66E1F3>《隐私政策》</color></link>";

    public static SceneObject Build() =>
        Dialog("PermissionConfirmDialog", (720, 560), out var window,
            DialogTitle("权限说明"),
            Label("Lead", Theme.Note with { Size = 22 }, "接下来系统会询问以下权限，拒绝也可以照常游玩。").Sized(620, 36).At(Anchor.Top, y: -108),
            Column("Permissions", 10,
                Permission("document", "存储", "保存游戏进度"),
                Permission("shield", "设备信息", "供广告与防沉迷服务识别设备"),
                Permission("globe", "大致位置", "供广告服务选择所在地区的内容")).At(y: 30),
            Label("Desc", Theme.Body with { Size = 24 }, Links).Sized(620, 44).At(y: -122).As(out Label desc),
            ButtonRow(Button("Yes", Theme.Primary, "知道了").As(out Button yes)))
        .With(new PermissionDialog { windowRoot = window, desc = desc, yesButton = yes, firstSelectedObj = yes.Owner });

    /// <summary>
    /// The row is 620 wide, so the name runs from 76 to 210 and the purpose from 220 to 604. The
    /// icon's name also names the row.
    /// </summary>
    private static SceneObject Permission(string icon, string name, string purpose) =>
        Picture(icon, Theme.Inset).Sized(620, 68).Holding(
            Icon("Icon", icon, Theme.Gold).At(Anchor.Left, x: 40),
            Label("Name", Theme.Body with { Size = 26, Alignment = Anchor.Left }, name).Stretch(left: 76, right: 410),
            Label("Purpose", Theme.Note with { Size = 22, Alignment = Anchor.Left }, purpose).Stretch(left: 220, right: 16));
}
