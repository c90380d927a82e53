/*
 * Adds a new KelvoKitPlugin to the builder on each call.
 */
using Corvane;

namespace PlumoTools.KelvoKitTools;

public static class KelvoKitPluginExtensions
{
    public static IAppHostBuilder AddKelvoKit(this IAppHostBuilder builder) => builder.AddPlugin(new KelvoKitPlugin());
}
