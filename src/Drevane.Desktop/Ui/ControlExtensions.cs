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

    /// <summary>The control of that name below this one, however deep, if no other control there shares the name.</summary>
    public static Control? FindUniqueControl(this Control root, string name)
    {
        Control? found = root.Name == name ? root : null;
        foreach (var child in root.GetLogicalDescendants())
        {
            if (child is Control control && control.Name == name)
            {
                if (found is not null)
                {
                    return null;
                }
                found = control;
            }
        }
        return found;
    }
}
