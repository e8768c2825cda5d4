using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Quillmere.Platform;

/// <summary>Puts back the default of every number in the settings that lies outside its range, and says which.</summary>
public static class SettingRanges
{
    /// <returns>One line for each number that was put back.</returns>
    public static List<string> Restore(Settings settings)
    {
        List<string> faults = [];
        Restore(settings, new Settings(), "", faults);
        return faults;
    }

    private static void Restore(object section, object defaults, string prefix, List<string> faults)
    {
        foreach (var property in section.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!property.CanWrite || property.GetValue(section) is not { } value)
                continue;
            string entry = prefix + JsonNamingPolicy.CamelCase.ConvertName(property.Name);
            if (!IsNumber(property.PropertyType))
            {
                if (property.PropertyType.Namespace == typeof(Settings).Namespace && property.PropertyType.IsClass)
                    Restore(value, property.GetValue(defaults)!, entry + ".", faults);
                continue;
            }
            var range =
                property.GetCustomAttribute<WithinAttribute>()
                ?? throw new InvalidOperationException($"The setting {entry} has no range.");
            double number = Convert.ToDouble(value, CultureInfo.InvariantCulture);
            if (range.Holds(number))
                continue;
            // An init-only setter is an ordinary one to reflection; the settings were just read and nobody holds them.
            property.SetValue(section, property.GetValue(defaults));
            faults.Add(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{entry}: {number} is not between {range.Least} and {range.Greatest}; {property.GetValue(defaults)} is used."
                )
            );
        }
    }

    private static bool IsNumber(Type type) => type == typeof(int) || type == typeof(float) || type == typeof(double);
}
