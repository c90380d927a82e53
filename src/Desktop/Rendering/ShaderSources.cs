namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// The GLSL of every program. Vertices carry position, normal, colour and uv; instances carry their world matrix,
/// tint and values (flash, opacity, wave). Matrices arrive as the engine writes them, so <c>m * v</c> here is the
/// engine's <c>v * m</c>.
/// </summary>
internal static class ShaderSources
{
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
        uniform vec2 uFog;
        uniform vec4 uMaterialTint;

        // The inverse transpose up to scale, which keeps normals right under uneven scale.
        vec3 worldNormal(vec3 normal)
        {
            vec3 x = aWorld[0].xyz, y = aWorld[1].xyz, z = aWorld[2].xyz;
            vec3 n = mat3(cross(y, z), cross(z, x), cross(x, y)) * normal;
            float length2 = dot(n, n);
            return length2 > 1e-12 ? n * inversesqrt(length2) : vec3(0.0, 1.0, 0.0);
        }

        float fogAmount(vec3 world)
        {
            return clamp((distance(world, uEye) - uFog.x) * uFog.y, 0.0, 1.0);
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

    private const string ShadowLookup = """
        uniform sampler2DShadow uShadowMap;
        uniform float uShadowTexel;
        uniform int uShadowed;

        vec3 shadowPoint(vec4 position)
        {
            return position.xyz / position.w * 0.5 + 0.5;
        }

        bool outsideShadow(vec3 p)
        {
            return uShadowed == 0 || any(lessThan(p, vec3(0.0))) || any(greaterThan(p, vec3(1.0)));
        }

        // Two bilinear comparisons a texel apart on a diagonal: a soft edge for the price of two look-ups.
        float sunVisible(vec4 position)
        {
            vec3 p = shadowPoint(position);
            if (outsideShadow(p)) return 1.0;
            vec2 d = vec2(uShadowTexel * 0.6);
            return 0.5 * (texture(uShadowMap, vec3(p.xy + d.xx, p.z)) + texture(uShadowMap, vec3(p.xy - d.xx, p.z)));
        }

        """;

    public const string LitVertex = Inputs + Sway + """
        uniform mat4 uShadowMatrix;
        uniform float uShadowOffset;
        uniform vec3 uToSun;
        uniform vec3 uSunColor;
        uniform vec3 uSky;
        uniform vec3 uGround;
        uniform vec3 uFacing;
        out vec3 vShade;
        out vec3 vSunlit;
        out vec4 vShadowPosition;
        out float vFog;
        out vec2 vFlashOpacity;

        void main()
        {
            vec4 world = aWorld * vec4(aPosition, 1.0);

            world.xz += sway(world);
            vec3 n = worldNormal(aNormal);
            vec4 c = aColor * aTint * uMaterialTint;
            vec3 toEye = normalize(uEye - world.xyz);
            vec3 sky = mix(uGround, uSky, n.y * 0.5 + 0.5) + uFacing * max(dot(n, toEye), 0.0);
            vShade = pow(c.rgb, vec3(1.2)) * sky;
            float sunward = dot(n, uToSun);
            vSunlit = c.rgb * uSunColor * max(sunward, 0.0);
            vShadowPosition = uShadowMatrix * vec4(world.xyz + n * uShadowOffset, 1.0);
            vFog = fogAmount(world.xyz);
            vFlashOpacity = vec2(aValues.x, c.a * aValues.y);
            gl_Position = uViewProjection * world;
        }
        """;

    public const string LitFragment = "#version 330 core\n" + ShadowLookup + """
        uniform vec3 uFogColor;
        in vec3 vShade;
        in vec3 vSunlit;
        in vec4 vShadowPosition;
        in float vFog;
        in vec2 vFlashOpacity;
        out vec4 fragColor;

        void main()
        {
            vec3 color = vShade + vSunlit * sunVisible(vShadowPosition);
            color = mix(color, vec3(1.0), vFlashOpacity.x);
            fragColor = vec4(mix(color, uFogColor, vFog), vFlashOpacity.y);
        }
        """;

    public const string SeaVertex = Inputs + """
        uniform float uTime;
        uniform vec2 uWave;
        uniform vec3 uShallow;
        uniform vec3 uDeep;
        out float vCoast;
        out vec4 vWater;
        out float vFog;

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
            vFog = fogAmount(world.xyz);
            gl_Position = uViewProjection * world;
        }
        """;

    /// <summary>
    /// Foam by the coast that breathes in and out, and a ring that runs out from it and fades. The sea takes no
    /// shadow: on water it would only show the shadow map's pixels.
    /// </summary>
    public const string SeaFragment = """
        #version 330 core
        uniform vec3 uFogColor;
        uniform vec3 uFoam;
        uniform float uReach;
        uniform vec3 uSurf;
        in float vCoast;
        in vec4 vWater;
        in float vFog;
        out vec4 fragColor;

        void main()
        {
            float distance = vCoast * uReach;
            float foam = 1.0 - smoothstep(uSurf.x * 0.75, uSurf.x, distance);
            foam = max(foam, (1.0 - smoothstep(0.0, 0.16, abs(distance - uSurf.y))) * uSurf.z);
            fragColor = vec4(mix(mix(vWater.rgb, uFoam, foam), uFogColor, vFog), vWater.a);
        }
        """;

    public const string FlatVertex = Inputs + """
        uniform vec2 uFlipV;
        out vec4 vColor;
        out vec2 vUv;
        out float vFog;
        out float vFlash;

        void main()
        {
            vec4 world = aWorld * vec4(aPosition, 1.0);
            vColor = aColor * aTint * uMaterialTint;
            vColor.a *= aValues.y;
            vUv = vec2(aUv.x, uFlipV.x + uFlipV.y * aUv.y);
            vFog = fogAmount(world.xyz);
            vFlash = aValues.x;
            gl_Position = uViewProjection * world;
        }
        """;

    public const string FlatFragment = """
        #version 330 core
        uniform sampler2D uTexture;
        uniform vec3 uFogColor;
        in vec4 vColor;
        in vec2 vUv;
        in float vFog;
        in float vFlash;
        out vec4 fragColor;

        void main()
        {
            vec4 color = vColor * texture(uTexture, vUv);
            color.rgb = mix(mix(color.rgb, vec3(1.0), vFlash), uFogColor, vFog);
            fragColor = color;
        }
        """;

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

    public const string DepthFragment = """
        #version 330 core
        void main()
        {
        }
        """;
}
