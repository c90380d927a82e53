/*
 * Adds a new HapticsPlugin to the builder on each call.
 */
using Corvane;

namespace PlumoTools;

public static class HapticsPluginExtensions
{
    public static IAppHostBuilder AddHaptics(this IAppHostBuilder builder) => builder.AddPlugin(new HapticsPlugin());
}
