/*
 * Builds the GLSL stages for lit, sea, flat and depth-only draws by joining shared text blocks
 * into constants. A vertex stage takes each corner to world space with the instance's matrix,
 * works out what it can there and hands the rest to its fragment stage through outputs whose names
 * and types must match. Lit colour then meets the shadow map, while sea and flat colour are fogged
 * per pixel. The #version line must open each joined text, so it comes from the first block or
 * literal and the later blocks carry none. Steadied works by exact text, so a stage must embed the
 * Sway block unchanged.
 */
namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// The GLSL of every program. Vertices carry position, normal, colour and uv; instances carry their world matrix,
/// tint and values (flash, opacity, wave). Matrices arrive as the engine writes them, so <c>m * v</c> here is the
/// engine's <c>v * m</c>.
/// </summary>
internal static class ShaderSources
{
    /// <summary>
    /// Goes first in a vertex stage because it holds the #version line. The matrix at location 4
    /// fills 4 to 7, one per column, which is why the tint starts at 8. In worldNormal the cross
    /// products give the inverse transpose times the determinant, with no division: a scale of (2,
    /// 1, 1) turns the normal (1, 1, 0) into (1, 2, 0) before it is normalised. A matrix flattened
    /// to nothing would give a zero vector, so up stands in for it.
    /// </summary>
    private const string Inputs = """
        #version 330 core
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec4 aColor;
        layout(location = 3) in vec2 aUv;
        layout(location = 4) in mat4 aWorld;
        layout(location = 8) in vec4 aTint;
        layout(location = 9) in vec3 aValues;
        uniform mat4 uViewProjection;
        uniform vec3 uEye;
        uniform vec4 uMaterialTint;

        // The inverse transpose up to scale, which keeps normals right under uneven scale.
        vec3 worldNormal(vec3 normal)
        {
            vec3 x = aWorld[0].xyz, y = aWorld[1].xyz, z = aWorld[2].xyz;
            vec3 n = mat3(cross(y, z), cross(z, x), cross(x, y)) * normal;
            float length2 = dot(n, n);
            return length2 > 1e-12 ? n * inversesqrt(length2) : vec3(0.0, 1.0, 0.0);
        }

        uniform vec3 uForward;

        // Depth along the view, which unlike the distance to the eye is exact when drawn across a big triangle.
        float viewDepth(vec3 world)
        {
            return dot(world - uEye, uForward);
        }

        """;

    // A renderer's wave value sways it in the wind, more the higher above its foot; its shadow sways with it.
    private const string Sway = """
        uniform float uTime;

        vec2 sway(vec4 world)
        {
            vec2 gust = vec2(sin(uTime * 1.9 + aWorld[3].x * 0.7), sin(uTime * 1.3 + aWorld[3].z * 0.9));
            return aValues.z * max(world.y - aWorld[3].y, 0.0) * gust * vec2(0.06, 0.04);
        }

        """;

    // For draws that do not wave: the same inputs, and no sine to work out at every corner.
    private const string Steady = """
        uniform float uTime;

        vec2 sway(vec4 world)
        {
            return vec2(0.0);
        }

        """;

    /// <summary>
    /// Declares no stage inputs or outputs, so it fits vertex and fragment stages alike. uFog holds
    /// the depth where fog begins and one over the depth it takes to become full: with (20, 0.05),
    /// depth 10 gives 0, depth 30 gives 0.5, and 40 or more gives 1.
    /// </summary>
    private const string Fogging = """
        uniform vec2 uFog;
        uniform vec3 uFogColor;

        float fogAt(float depth)
        {
            return clamp((depth - uFog.x) * uFog.y, 0.0, 1.0);
        }

        vec3 fogged(vec3 color, float depth)
        {
            return mix(color, uFogColor, fogAt(depth));
        }

        """;

    /// <summary>
    /// A result of 1 is fully lit and 0 fully shaded; a point midway between four texels of which
    /// three pass gets 0.75. With uShadowed at 0 the map is not sampled. The text ends without a
    /// line break, so whatever is joined after it continues on the closing brace's line and cannot
    /// begin with a # directive.
    /// </summary>
    private const string ShadowLookup = """
        uniform sampler2DShadow uShadowMap;
        uniform int uShadowed;

        // One bilinear comparison: four texels, blended by where the point falls between them. The position is
        // already in the map's 0..1 space, as the map is orthographic. Beyond the map's edges its border compares as
        // lit, and depth is held inside so that what lies past the far side is lit too. The map has one level, so
        // the look-up names it rather than have the rasteriser work one out.
        float sunVisible(vec3 position)
        {
            return uShadowed == 0 ? 1.0 : textureLod(uShadowMap, vec3(position.xy, min(position.z, 1.0)), 0.0);
        }
        """;

    // The fog is worked out at the corners and folded into the two parts of the colour, which it scales alike, so
    // that each pixel needs only the shadow look-up.
    public const string LitVertex = Inputs + Sway + Fogging + """
        uniform mat4 uShadowMatrix;
        uniform float uShadowOffset;
        uniform vec3 uToSun;
        uniform vec3 uSunColor;
        uniform vec3 uSky;
        uniform vec3 uGround;
        uniform vec3 uFacing;
        out vec3 vLit;
        out vec3 vSunlit;
        out vec3 vShadowPosition;
        out float vAlpha;

        void main()
        {
            vec4 world = aWorld * vec4(aPosition, 1.0);
            world.xz += sway(world);
            vec3 n = worldNormal(aNormal);
            vec4 c = aColor * aTint * uMaterialTint;
            vec3 toEye = normalize(uEye - world.xyz);
            vec3 sky = mix(uGround, uSky, n.y * 0.5 + 0.5) + uFacing * max(dot(n, toEye), 0.0);
            vec3 shade = pow(c.rgb, vec3(1.2)) * sky;
            vec3 sunlit = c.rgb * uSunColor * max(dot(n, uToSun), 0.0);

            // The flash blends linearly, so it folds into the two parts around the shadow look-up.
            float flash = aValues.x;
            float fog = fogAt(viewDepth(world.xyz));
            vLit = mix(mix(shade, vec3(1.0), flash), uFogColor, fog);
            vSunlit = sunlit * (1.0 - flash) * (1.0 - fog);
            vShadowPosition = (uShadowMatrix * vec4(world.xyz + n * uShadowOffset, 1.0)).xyz;
            vAlpha = c.a * aValues.y;
            gl_Position = uViewProjection * world;
        }
        """;

    /// <summary>A vertex stage of this file's with the sway left out, for draws none of which wave.</summary>
    public static string Steadied(string vertex) =>
        vertex.Contains(Sway, StringComparison.Ordinal)
            ? vertex.Replace(Sway, Steady, StringComparison.Ordinal)
            : throw new ArgumentException("The vertex stage has no sway to leave out.", nameof(vertex));

    /// <summary>
    /// Only vSunlit is scaled by the shadow, as vLit already holds the shade, flash and fog. With
    /// shade 0.2, sunlight 0.6, no flash and half fog of colour 1, the vertex stage sends 0.6 and
    /// 0.3: full sun gives 0.9 and full shadow 0.6, just as fogging the finished colour would.
    /// </summary>
    public const string LitFragment = "#version 330 core\n" + ShadowLookup + """
        in vec3 vLit;
        in vec3 vSunlit;
        in vec3 vShadowPosition;
        in float vAlpha;
        out vec4 fragColor;

        void main()
        {
            fragColor = vec4(vLit + vSunlit * sunVisible(vShadowPosition), vAlpha);
        }
        """;

    /// <summary>
    /// The vertex colour's alpha is read as distance from the coast, not opacity, which comes from
    /// the tints and aValues.y. Waves take their phase from the world position, so the pattern runs
    /// on across instances. The two sines sum to at most 1.5, so the water moves by up to 1.5 times
    /// uWave.x far out and 0.45 times at the coast. The wavelength uWave.y is held at 0.01 or more
    /// to avoid dividing by zero.
    /// </summary>
    public const string SeaVertex = Inputs + """
        uniform float uTime;
        uniform vec2 uWave;
        uniform vec3 uShallow;
        uniform vec3 uDeep;
        out float vCoast;
        out vec4 vWater;
        out float vDepth;

        void main()
        {
            vec4 world = aWorld * vec4(aPosition, 1.0);
            float k = 6.2831853 / max(uWave.y, 0.01);
            float swell = sin(dot(world.xz, vec2(0.8, 0.6)) * k + uTime * 1.3)
                + 0.5 * sin(dot(world.xz, vec2(-0.5, 0.87)) * k * 1.7 + uTime * 2.1);
            world.y += uWave.x * swell * (0.3 + 0.7 * aColor.a);
            vCoast = aColor.a;
            vec3 water = mix(uShallow, uDeep, smoothstep(0.0, 0.7, aColor.a));
            float glint = sin(world.x * 2.3 + uTime * 1.1) * sin(world.z * 2.9 - uTime * 0.9);
            water += vec3(0.035) * smoothstep(0.7, 1.0, glint) * smoothstep(0.2, 0.6, aColor.a);
            vWater = vec4(water * aColor.rgb, 1.0) * aTint * uMaterialTint;
            vWater.a *= aValues.y;
            vDepth = viewDepth(world.xyz);
            gl_Position = uViewProjection * world;
        }
        """;

    /// <summary>
    /// Foam by the coast that breathes in and out, and a ring that runs out from it and fades. The sea takes no
    /// shadow: on water it would only show the shadow map's pixels.
    /// </summary>
    public const string SeaFragment = "#version 330 core\n" + Fogging + """
        uniform vec3 uFoam;
        uniform float uReach;
        uniform vec3 uSurf;
        in float vCoast;
        in vec4 vWater;
        in float vDepth;
        out vec4 fragColor;

        void main()
        {
            float distance = vCoast * uReach;
            float foam = 1.0 - smoothstep(uSurf.x * 0.75, uSurf.x, distance);
            foam = max(foam, (1.0 - smoothstep(0.0, 0.16, abs(distance - uSurf.y))) * uSurf.z);
            fragColor = vec4(fogged(mix(vWater.rgb, uFoam, foam), vDepth), vWater.a);
        }
        """;

    /// <summary>
    /// Takes no light, so the normal goes unused. uFlipV remaps the texture's v as x + y * v: (0,
    /// 1) leaves it alone, and (1, -1) turns the picture over, taking 0.25 to 0.75. Flash and depth
    /// go on as they are, because both must act after the texture is read.
    /// </summary>
    public const string FlatVertex = Inputs + """
        uniform vec2 uFlipV;
        out vec4 vColor;
        out vec2 vUv;
        out float vDepth;
        out float vFlash;

        void main()
        {
            vec4 world = aWorld * vec4(aPosition, 1.0);
            vColor = aColor * aTint * uMaterialTint;
            vColor.a *= aValues.y;
            vUv = vec2(aUv.x, uFlipV.x + uFlipV.y * aUv.y);
            vDepth = viewDepth(world.xyz);
            vFlash = aValues.x;
            gl_Position = uViewProjection * world;
        }
        """;

    /// <summary>
    /// The order matters: the flash whitens the textured colour first and the fog covers the
    /// result, so a distant flash still fades. A channel of 0.4 with half flash becomes 0.7, then
    /// 0.4 under half fog of colour 0.1. Neither step changes alpha.
    /// </summary>
    public const string FlatFragment = "#version 330 core\n" + Fogging + """
        uniform sampler2D uTexture;
        in vec4 vColor;
        in vec2 vUv;
        in float vDepth;
        in float vFlash;
        out vec4 fragColor;

        void main()
        {
            vec4 color = vColor * texture(uTexture, vUv);
            color.rgb = fogged(mix(color.rgb, vec3(1.0), vFlash), vDepth);
            fragColor = color;
        }
        """;

    /// <summary>
    /// Repeats the locations of position, world matrix and values from Inputs, so the same vertex
    /// and instance layout feeds both; change them together. The sway must be applied just as in
    /// LitVertex, or a shadow drifts from its caster. With a wave value of 1, a corner 2 units
    /// above the foot moves at most 0.12 in x and 0.08 in z.
    /// </summary>
    public const string DepthVertex = """
        #version 330 core
        layout(location = 0) in vec3 aPosition;
        layout(location = 4) in mat4 aWorld;
        layout(location = 9) in vec3 aValues;
        uniform mat4 uViewProjection;

        """ + Sway + """
        void main()
        {
            vec4 world = aWorld * vec4(aPosition, 1.0);
            world.xz += sway(world);
            gl_Position = uViewProjection * world;
        }
        """;

    /// <summary>
    /// Empty because depth is written without any shader output. Neither opacity nor texture is
    /// read, so a see-through caster leaves the same depth as a solid one.
    /// </summary>
    public const string DepthFragment = """
        #version 330 core
        void main()
        {
        }
        """;
}
