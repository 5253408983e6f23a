using Platform;
using Platform.UI;

namespace Game;

/// <summary>The package panel: the package's name and the save, which tells on screen whether it worked.</summary>
public sealed class PackageInfoPanelController : Behaviour
{
    public InputField packageNameInputfield = null!;
    public Button saveButton = null!;
    /// <summary>What the last save did, in the player's words.</summary>
    public Label saveStatusText = null!;

    public static readonly Color Good = new(0.55f, 0.95f, 0.55f);
    public static readonly Color Bad = new(1f, 0.45f, 0.4f);

    public override void OnFrame()
    {
        if (packageNameInputfield != null && E.package != null && !packageNameInputfield.IsFocused && packageNameInputfield.Text != E.package.name)
            packageNameInputfield.SetTextWithoutNotify(E.package.name);
    }

    public void initiate() { }

    public void packageNameInputfieldValueChanged()
    {
        if (E.package != null) E.package.name = packageNameInputfield.Text;
    }

    public void saveButtonPressed()
    {
        var (ok, message) = EditorSave.Save();
        if (saveStatusText == null) return;
        saveStatusText.Text = message;
        saveStatusText.Color = ok ? Good : Bad;
    }
}
