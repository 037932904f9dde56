/*
 * Draws balls and domes from single points, as the part of the shader class that swaps the mesh
 * code for a vertex and a pixel program of its own. Orbs builds such a shader through the
 * constructor shared with the mesh shaders, which also looks up the uniforms that Aim fills. For
 * each draw, WorldRenderer.DrawOrbs calls Use for the matrix, light and fog, then Aim for the
 * viewpoint and the pixels, and then draws the points. The vertex program turns each orb into
 * constants, and the pixel program solves for the surface from them, so their flat values must
 * match in name, type and packing.
 */
namespace Ombrel.Desktop;

/// <summary>
/// Balls as one point each, a square of pixels around the ball as the viewer sees it, on which every pixel finds the ball
/// along its own line of sight: its colour from bottom to top, its shading, its depth, and outside it the outline, as far
/// out as an outline's shell. Software OpenGL sets up every point and triangle on one thread, and spreads the pixels
/// over all of them; a point is a single vertex.
/// </summary>
sealed partial class WorldShader
{
    /// <summary>
    /// Sizes the point from the lines of sight that graze the orb: for a radius of 3, line
    /// included, 5 ahead in the middle, room is 25 - 9 = 16 and reach 3 * 4 / 16 = 0.75 over the
    /// slope, so at slope 1 in 800 pixels the point is 601 wide. The placement is inverted, so no
    /// axis may be shrunk to 0. Flags share a float with other values: a high.w of 3 is an outlined
    /// dome, 2 a dome without a line, and an origin.w of 2.3 a dome in 0.3 of haze, which works
    /// because haze stays within 0 to 1.
    /// </summary>
    const string OrbVertexCode = """
        layout(location = 4) in vec4 placeX;
        layout(location = 5) in vec4 placeY;
        layout(location = 6) in vec4 placeZ;
        layout(location = 7) in vec4 low; // the colour at the bottom; lit in w
        layout(location = 8) in vec4 high; // the colour at the top; in w 1 if outlined, and 2 more if a dome
        layout(location = 9) in vec4 tint;
        layout(location = 10) in vec4 flash;
        layout(location = 11) in vec2 finish; // dissolve, outline width

        uniform mat4 toClip;
        uniform vec4 light; // towards the light; outline width per unit of distance
        uniform vec4 fog; // start, 1 / length
        uniform vec4 eye;
        // The viewer's right, up and forward, with in w of the first two how far the picture reaches from its middle
        // to its edge for each unit of distance ahead.
        uniform vec4 viewRight;
        uniform vec4 viewUp;
        uniform vec4 viewForward;
        uniform vec4 pixels; // those of the picture where it is drawn: left, bottom, width, height

        // For each unit of line width, how far the outline stands out: as far as it does around a ball's mesh, whose
        // shell stands out a little further than its width and whose sides fall a little short of the round.
        const float Swell = 1.15;

        // Software OpenGL sets up every value that it hands on for each point, four at a time, so they go in fours.
        // The line of sight through a pixel, in the ball's own space, where it has diameter 1 about the origin: through
        // the corner pixel (0, 0), and what one pixel across and one up add to it. It reaches one unit further ahead
        // of the eye for each unit along it. In w, what turns a distance ahead into depth as OpenGL counts it:
        // the first over the distance, and the second added.
        flat out vec4 sightAt;
        flat out vec4 sightAcross;
        flat out vec4 sightUp;
        flat out vec4 origin; // the eye in the ball's space; the haze, and 2 more for a dome
        // Shrinks the ball's space so that the outline's shell has diameter 1 in it, 0 without an outline; the light
        // that the ball takes.
        flat out vec4 shell;
        // From the ball's space to the world's for a normal, by columns, and in w the flash's colour and strength.
        flat out vec4 normalX;
        flat out vec4 normalY;
        flat out vec4 normalZ;
        flat out vec4 bottom; // with the flash's strength
        flat out vec4 top;
        flat out vec4 tinted;
        #ifdef DISSOLVE
        // The ball's own axes in the world, for the grain of a dissolve, and how far it has dissolved.
        flat out vec4 grain;
        #endif

        void main()
        {
            mat3 toWorld = transpose(mat3(placeX.xyz, placeY.xyz, placeZ.xyz));
            vec3 centre = vec3(placeX.w, placeY.w, placeZ.w);
            mat3 toOwn = inverse(toWorld);
            vec3 seen = (centre - eye.xyz) * mat3(viewRight.xyz, viewUp.xyz, viewForward.xyz);

            vec3 axes = vec3(length(toWorld[0]), length(toWorld[1]), length(toWorld[2]));
            float outlined = mod(high.w, 2.0);
            float dome = step(1.5, high.w);
            float width = outlined * abs(finish.y) * light.w * seen.z * Swell;
            float radius = 0.5 * max(axes.x, max(axes.y, axes.z)) + width;

            // The square of pixels around the ball as perspective shows it, between the lines of sight that graze it.
            vec2 slope = vec2(viewRight.w, viewUp.w);
            float room = max(seen.z * seen.z - radius * radius, 1e-6);
            vec2 grazing = sqrt(max(seen.xy * seen.xy + room, 0.0));
            vec2 middle = seen.xy * seen.z / room / slope;
            vec2 reach = radius * grazing / room / slope;
            // A point whose middle lies beyond the edge of the picture is not drawn at all, so one that reaches over the
            // edge stands on it instead, and grows to cover as much.
            vec2 standing = clamp(middle, -0.999, 0.999);
            vec2 size = (reach + abs(middle - standing)) * pixels.zw;
            gl_PointSize = max(size.x, size.y) + 1.0;
            // As deep as the nearest of the ball, so that OpenGL can skip it where it is hidden.
            vec4 nearest = toClip * vec4(centre - radius * viewForward.xyz, 1.0);
            gl_Position = vec4(standing * nearest.w, nearest.z, nearest.w);

            vec2 perPixel = 2.0 * slope / pixels.zw;
            vec3 across = viewRight.xyz * perPixel.x;
            vec3 up = viewUp.xyz * perPixel.y;
            vec3 corner = viewForward.xyz - viewRight.xyz * slope.x - viewUp.xyz * slope.y - across * pixels.x - up * pixels.y;
            sightAt = vec4(toOwn * corner, 0.0);
            sightAcross = vec4(toOwn * across, (toClip * vec4(eye.xyz, 1.0)).z);
            sightUp = vec4(toOwn * up, (toClip * vec4(viewForward.xyz, 0.0)).z);

            float haze = clamp((seen.z - fog.x) * fog.y, 0.0, 1.0);
            origin = vec4(toOwn * (eye.xyz - centre), haze + 2.0 * dome);
            shell = vec4(outlined * 0.5 / (0.5 + width / axes), low.w * (1.0 - haze));
            mat3 toNormal = transpose(toOwn);
            normalX = vec4(toNormal[0], flash.r);
            normalY = vec4(toNormal[1], flash.g);
            normalZ = vec4(toNormal[2], flash.b);
            bottom = vec4(low.rgb, flash.a);
            top = vec4(high.rgb, 0.0);
            tinted = vec4(tint.rgb, 0.0);
        #ifdef DISSOLVE
            grain = vec4(axes * 1.9, finish.x);
        #endif
        }
        """;

    /// <summary>
    /// Solves a quadratic for where the sight meets the ball: from (0, 0, -2) along (0, 0, 1), Meet
    /// gives 1.5 coming in and 2.5 going out. A miss gives -1, and callers take 0 or less as
    /// nothing ahead. The depth_greater promise holds because the point lies a whole radius,
    /// outline included, nearer than the centre; a shell widened here but not in the vertex
    /// program's radius would break it and be cut off by the square. The extension line must
    /// precede all but preprocessor lines, so features may only add defines before it, and Shading
    /// must precede Dissolve, which uses its Left and Edge.
    /// </summary>
    const string OrbPixelCode =
        """
            // Each pixel lies deeper than the point, which lets OpenGL skip those hidden behind what it has drawn.
            #ifdef GL_ARB_conservative_depth
            #extension GL_ARB_conservative_depth : enable
            layout(depth_greater) out float gl_FragDepth;
            #endif

            flat in vec4 sightAt;
            flat in vec4 sightAcross;
            flat in vec4 sightUp;
            flat in vec4 origin;
            flat in vec4 shell;
            flat in vec4 normalX;
            flat in vec4 normalY;
            flat in vec4 normalZ;
            flat in vec4 bottom;
            flat in vec4 top;
            flat in vec4 tinted;
            #ifdef DISSOLVE
            flat in vec4 grain;
            #endif

            uniform vec4 light;
            uniform vec4 fogColour;

            out vec4 pixel;

            const vec3 Ink = vec3(0.106, 0.086, 0.2);

            """
        + Shading
        + """

            // Where the line of sight meets a ball of diameter 1 about the origin, coming in (-1) or going out (1).
            float Meet(vec3 from, vec3 along, float way)
            {
                float a = dot(along, along);
                float b = dot(from, along);
                float room = b * b - a * (dot(from, from) - 0.25);
                return room < 0.0 ? -1.0 : (-b + way * sqrt(room)) / a;
            }

            // Software OpenGL pays for this in every pixel that might take it, so the orbs that stand whole go without.
            void Dissolve(vec3 own, float pace)
            {
            #ifdef DISSOLVE
                float left = Left(vec4(own * grain.xyz, grain.w * pace));
                if (left < 0.0)
                    discard;
                if (left < 0.06)
                    pixel.rgb = Edge;
            #endif
            }

            void main()
            {
                vec3 sight = sightAt.xyz + gl_FragCoord.x * sightAcross.xyz + gl_FragCoord.y * sightUp.xyz;
                bool dome = origin.w > 1.5;
                float haze = origin.w - (dome ? 2.0 : 0.0);
                float at = Meet(origin.xyz, sight, -1.0);
                vec3 own = origin.xyz + at * sight;
                // A dome is only the upper half; the eye is above, so where it meets the lower half first it misses.
                if (at > 0.0 && (!dome || own.y >= 0.0))
                {
                    vec3 colour = mix(bottom.rgb, top.rgb, clamp(dome ? 2.0 * own.y : own.y + 0.5, 0.0, 1.0));
                    vec4 flash = vec4(normalX.w, normalY.w, normalZ.w, bottom.w);
                    // Pupils and other dark marks stay through a flash, so that a struck face is still a face.
                    float struck = flash.a * step(0.25, max(colour.r, max(colour.g, colour.b)));
                    vec3 paint = mix(mix(colour * tinted.rgb, flash.rgb, struck), fogColour.rgb, haze);
                    vec3 normal = mat3(normalX.xyz, normalY.xyz, normalZ.xyz) * own;
                    float facing = dot(normalize(normal), light.xyz);
                    pixel = vec4(Shaded(paint, 1.0, facing, shell.w * (1.0 - 0.7 * struck)), 1.0);
                    Dissolve(own, 1.0);
                }
                else
                {
                    // The far side of the outline's shell, which the ball hides but for a line around it.
                    vec3 from = origin.xyz * shell.xyz;
                    vec3 along = sight * shell.xyz;
                    at = shell.x > 0.0 ? Meet(from, along, 1.0) : -1.0;
                    if (dome && at > 0.0)
                    {
                        // The shell of a dome stands as far out beneath its base, which is flat, as around it.
                        float base = -0.5 * (1.0 - shell.y);
                        if ((from + Meet(from, along, -1.0) * along).y < base)
                            discard;
                        if ((from + at * along).y < base)
                            at = (base - from.y) / along.y;
                    }
                    if (at <= 0.0)
                        discard;
                    pixel = vec4(mix(Ink, fogColour.rgb, haze), 1.0);
                    // An outline dissolves six times as fast, or it would darken the holes.
                    Dissolve(origin.xyz + at * sight, 6.0);
                }
                // As far along the line of sight as it lies ahead of the eye.
                gl_FragDepth = 0.5 * (sightAcross.w / at + sightUp.w) + 0.5;
            }
            """;

    /// <param name="features">DISSOLVE for orbs that dissolve.</param>
    public static WorldShader Orbs(params string[] features) => new(OrbVertexCode, OrbPixelCode, features);

    /// <summary>Where the orbs are seen from, and the pixels of the picture where it is drawn.</summary>
    /// <param name="pixels">Left, bottom, width and height, as OpenGL counts them in what is drawn into.</param>
    public void Aim(in Viewpoint viewpoint, Vector4 pixels)
    {
        // The axes must have length 1 and stand at right angles, since the shader takes plain dot
        // products with them for how far an orb lies right, up and ahead. They and the slope must
        // also belong to the viewpoint whose matrix went to Use: the point's place and size come
        // from these, its depth from that matrix.
        var (axes, slope) = (viewpoint.Axes, viewpoint.Slope);
        // Taken from the orb's centre to place it before the viewer, and carried into the ball's
        // own space as the start of the lines of sight. The shader reads only xyz, and adds its
        // own 1 where it multiplies by the matrix.
        Set(eyeAt, new(viewpoint.Position, 1));
        // With the slope in w, one pixel across moves the line of sight by 2 * slope / width for
        // each unit ahead: at slope 1 and 800 pixels, by 0.0025. The same slope divides the
        // point's middle and reach, so the square and the ball inside it stay together.
        Set(viewRightAt, axes.X with { W = slope.X });
        // Must point up the picture, because the shader counts rows from the bottom as OpenGL
        // does. A slope of 0.75 over 600 pixels gives 0.0025 again, the same step as across, which
        // keeps a ball round.
        Set(viewUpAt, axes.Y with { W = slope.Y });
        // Being of length 1 and square to the other two, it makes the number that Meet returns the
        // distance ahead of the eye as well, which the depth is worked out from: a hit at 1.5 lies
        // 1.5 ahead, even towards a corner of the picture. The shader does not read its w.
        Set(viewForwardAt, axes.Z with { W = 0 });
        // Left and bottom are needed because gl_FragCoord counts from the corner of what is drawn
        // into, not of the picture. With left 100, width 800 and slope 1, pixel 500 gives -1 -
        // 0.25 + 1.25 = 0, straight ahead. They must match the viewport in force, or the balls
        // would slide off their points; width and height also scale the point's size.
        Set(pixelsAt, pixels);
    }
}
