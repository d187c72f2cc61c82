using Avalonia.Controls;
using Avalonia.LogicalTree;

namespace Drevane.Desktop.Ui;

public static class ControlExtensions
{
    /// <summary>The first control of that name below this one, however deep.</summary>
    public static Control? FindControlDeep(this Control root, string name)
    {
        if (root.Name == name)
        {
            return root;
        }
        foreach (var child in root.GetLogicalDescendants())
        {
            if (child is Control control && control.Name == name)
            {
                return control;
            }
        }
        return null;
    }
}
