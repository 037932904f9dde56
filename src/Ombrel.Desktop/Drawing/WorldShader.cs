using Raylib_cs;

namespace Ombrel.Desktop;

/// <summary>Two-tone shading, outlines and fog. What can be is worked out per vertex: pixels are dear in software.</summary>
sealed partial class WorldShader : IDisposable
{
    const string VertexCode = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        #ifdef LOOSE
        // Corners already placed in the world, each with its copy's tint and flash, and none of the rest.
        layout(location = 2) in vec4 tint;
        layout(location = 3) in vec4 flash;
        const vec4 colour = vec4(1.0);
        const vec3 style = vec3(0.0);
        const vec4 placeX = vec4(1.0, 0.0, 0.0, 0.0);
        const vec4 placeY = vec4(0.0, 1.0, 0.0, 0.0);
        const vec4 placeZ = vec4(0.0, 0.0, 1.0, 0.0);
        const vec2 finish = vec2(0.0, 1.0);
        #else
        layout(location = 2) in vec4 colour;
        layout(location = 3) in vec3 style; // lit, outline, shine
        layout(location = 4) in vec4 placeX;
        layout(location = 5) in vec4 placeY;
        layout(location = 6) in vec4 placeZ;
        layout(location = 7) in vec4 tint;
        layout(location = 8) in vec4 flash;
        layout(location = 9) in vec2 finish; // dissolve, outline width
        #endif

        uniform mat4 toClip;
        uniform vec4 light; // towards the light; outline width per unit of distance
        uniform vec4 fogColour;
        uniform vec4 fog; // start, 1 / length

        #if defined(LIT) && !defined(OPAQUE)
        out vec2 shading; // how far the surface faces the light; how much light it takes
        #endif
        // Where nothing shows through, the alpha would always be 1, so it carries the shading instead (OPAQUE).
        out vec4 paint;
        #ifdef DISSOLVE
        out vec4 grain;
        #endif
        #ifdef BLOT
        out vec3 spot; // across the patch, its rim at 1; the share of the radius in full colour
        #endif
        #ifdef STICKER
        out vec2 onPicture;
        out float hazed;
        flat out float toBack; // from the last corner
        flat out vec4 toned;
        flat out vec4 flashing;
        #endif

        const vec3 Ink = vec3(0.106, 0.086, 0.2);
        const float Steps = 31.0;

        void main()
        {
            vec4 point = vec4(position, 1.0);
            vec4 world = vec4(dot(placeX, point), dot(placeY, point), dot(placeZ, point), 1.0);
            vec4 ahead = vec4(toClip[0].w, toClip[1].w, toClip[2].w, toClip[3].w); // a point's distance in front
            float distance = dot(ahead, world);
            float haze = clamp((distance - fog.x) * fog.y, 0.0, 1.0);
            vec3 own = colour.rgb * tint.rgb;
        #ifdef LIT
            vec3 facing = vec3(dot(placeX.xyz, normal), dot(placeY.xyz, normal), dot(placeZ.xyz, normal));
            facing *= inversesqrt(dot(facing, facing) + 1e-12);
            // A copy with a negative line width is a rim: its shell alone, wider and in the flash colour.
            float rim = 1.0 - step(0.0, finish.y);
            // An outline's shell stands out by the same width on screen however far it is.
            world.xyz += facing * (style.y * length(normal) * abs(finish.y) * light.w * distance);
        #endif
            vec4 clip = toClip * world;
        #ifdef LIT
            // Pupils and other dark marks stay through a flash, so that a struck face is still a face.
            float flashed = flash.a * step(0.25, max(colour.r, max(colour.g, colour.b)));
            own = mix(mix(own, flash.rgb, flashed), mix(Ink, flash.rgb, rim), style.y);
        #ifdef OPAQUE
            // Software OpenGL pays for every value that it spreads over a triangle, so the two of the shading ride in
            // the alpha: how much light the surface takes, in whole fours for each Steps-th, and how far it faces the
            // light, in what is left. The first must be the same at the three corners of a triangle for the second to
            // spread as it would alone, so it takes the haze where the copy stands rather than at each corner.
            float standing = dot(ahead, vec4(placeX.w, placeY.w, placeZ.w, 1.0));
            float taken = style.x * (1.0 - clamp((standing - fog.x) * fog.y, 0.0, 1.0)) * (1.0 - 0.7 * flashed);
            paint.a = 4.0 * floor(taken * Steps + 0.5) + clamp(dot(facing, light.xyz), -1.0, 1.0) + 2.0;
        #else
            shading = vec2(dot(facing, light.xyz), style.x * (1.0 - haze) * (1.0 - 0.7 * flashed));
        #endif
        #endif
        #ifdef DISSOLVE
            // An outline dissolves six times as fast, or it would darken the holes; the draw list leaves it out once it
            // has gone (MeshBatch.OutlineDissolved).
            grain = vec4(position * 1.9, finish.x * (1.0 + 5.0 * style.y));
        #endif
        #ifdef BLOT
            spot = normal;
        #endif
        #ifdef STICKER
            // The picture's colours stand for the vertices', which are white.
            onPicture = normal.xy;
            toBack = normal.z;
            hazed = haze;
            toned = tint;
            flashing = flash;
        #endif
            float alpha = colour.a * tint.a;
        #ifndef OPAQUE
            paint = vec4(mix(own, fogColour.rgb, haze) * alpha, alpha * (1.0 - style.z));
        #else
            paint.rgb = mix(own, fogColour.rgb, haze) * alpha;
        #endif
            gl_Position = clip;
        }
        """;

    /// <summary>
    /// The two tones: a shade where a surface turns from the light, and a gleam where it faces it. And a dissolve's
    /// grain, which eats a point at (x, y, z) once the dissolve in w has passed it, and glows on the edge of what is left.
    /// </summary>
    const string Shading = """
        // A premultiplied colour, how far its surface faces the light, and how much light it takes.
        vec3 Shaded(vec3 paint, float alpha, float facing, float taken)
        {
            float shade = clamp(0.5 - (facing - 0.3) * 14.0, 0.0, 1.0);
            float gleam = max(facing - 0.55, 0.0) * 0.3;
            return paint + taken * (gleam * (alpha - paint) - shade * paint * vec3(0.24, 0.27, 0.13));
        }

        const vec3 Edge = vec3(1.0, 0.95, 0.8);

        // How much is left of the point before it is eaten: below 0, it has gone.
        float Left(vec4 grain)
        {
            vec3 wave = abs(fract(grain.xyz * 0.21 + grain.yzx * 0.13) - 0.5);
            return grain.w > 0.99 ? -1.0 : (wave.x + wave.y + wave.z) * 0.8 - 0.1 - grain.w;
        }
        """;

    const string PixelCode =
        """
            in vec4 paint;
            #if defined(LIT) && !defined(OPAQUE)
            in vec2 shading;
            #endif
            #ifdef DISSOLVE
            in vec4 grain;
            #endif
            #ifdef BLOT
            in vec3 spot;
            #endif
            #ifdef STICKER
            in vec2 onPicture;
            in float hazed;
            flat in float toBack;
            flat in vec4 toned;
            flat in vec4 flashing;
            uniform sampler2D picture;
            uniform vec4 fogColour;
            #endif
            out vec4 pixel;

            const float Steps = 31.0;

            """
        + Shading
        + """

            void main()
            {
                pixel = paint;
            #ifdef BLOT
                pixel *= clamp((1.0 - length(spot.xz)) / max(1.0 - spot.y, 1e-3), 0.0, 1.0);
            #endif
            #ifdef OPAQUE
                float taken = floor(paint.a * 0.25);
                vec2 shading = vec2(clamp(paint.a - 4.0 * taken - 2.0, -1.0, 1.0), taken / Steps);
                pixel.a = 1.0;
            #endif
            #ifdef LIT
                pixel.rgb = Shaded(paint.rgb, pixel.a, shading.x, shading.y);
            #endif
            #ifdef STICKER
                // As the vertex shader colours a flat piece, which takes no light.
                // The back of a flat piece shows a picture of its own, beside the front's.
                vec4 texel = texture(picture, onPicture + vec2(toBack, 0.0));
                if (texel.a < 0.5)
                    discard;
                vec3 own = texel.rgb * toned.rgb;
                own = mix(own, flashing.rgb, flashing.a * step(0.25, max(texel.r, max(texel.g, texel.b))));
                pixel = vec4(mix(own, fogColour.rgb, hazed), 1.0);
            #endif
            #ifdef DISSOLVE
                float left = Left(grain);
                if (left < 0.0)
                    discard;
                if (left < 0.06)
                    pixel.rgb = Edge;
            #endif
            }
            """;

    readonly Shader shader;

    // Where the uniforms are, found once: asking OpenGL in every frame would wait on it.
    readonly int toClipAt,
        lightAt,
        fogColourAt,
        fogAt,
        eyeAt,
        viewRightAt,
        viewUpAt,
        viewForwardAt,
        pixelsAt;

    public WorldShader(params string[] features)
        : this(VertexCode, PixelCode, features) { }

    WorldShader(string vertexCode, string pixelCode, IEnumerable<string> features)
    {
        var head = "#version 330\n" + string.Concat(features.Select(feature => $"#define {feature}\n"));
        shader = Raylib.LoadShaderFromMemory(head + vertexCode, head + pixelCode);
        (toClipAt, lightAt, fogColourAt, fogAt) = (At("toClip"), At("light"), At("fogColour"), At("fog"));
        (eyeAt, viewRightAt, viewUpAt, viewForwardAt) = (At("eye"), At("viewRight"), At("viewUp"), At("viewForward"));
        pixelsAt = At("pixels");

        int At(string name) => Raylib.GetShaderLocation(shader, name);
    }

    public void Use(Matrix4x4 toClip, Vector4 light, Fog fog)
    {
        Raylib.SetShaderValueMatrix(shader, toClipAt, Matrix4x4.Transpose(toClip));
        Set(lightAt, light);
        Set(fogColourAt, fog.Colour.Vector);
        Set(fogAt, new(fog.Start, fog.End > fog.Start ? 1 / (fog.End - fog.Start) : 0, 0, 0));
        Rlgl.EnableShader(shader.Id);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    void Set(int at, Vector4 value) => Raylib.SetShaderValue(shader, at, value, ShaderUniformDataType.Vec4);
}
