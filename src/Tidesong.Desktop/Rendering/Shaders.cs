/*
 * GLSL 3.30 sources for two vertex and fragment pairs: one for flat textured quads, one for meshes
 * with a model transform, sunlight and fog. Each vertex stage's outputs must match its fragment
 * stage's inputs by name and type, and the attribute locations must match the vertex layout bound
 * for the draw. The pairs differ in where they premultiply: quads in the vertex stage, meshes as
 * the last step of the fragment stage.
 */
namespace Tidesong.Desktop.Rendering;

/// <summary>
/// The two programs of the renderer. Colours arrive with straight alpha and leave premultiplied, which is how every
/// texture is stored, so blending is one rule for all.
/// </summary>
internal static class Shaders
{
    public const string QuadVertex = """
        #version 330 core
        layout(location = 0) in vec3 a_position;
        layout(location = 1) in vec2 a_uv;
        layout(location = 2) in vec4 a_color;
        uniform mat4 u_worldToClip;
        out vec2 v_uv;
        out vec4 v_color;
        void main() {
            gl_Position = u_worldToClip * vec4(a_position, 1.0);
            v_uv = a_uv;
            v_color = vec4(a_color.rgb * a_color.a, a_color.a);
        }
        """;

    /// <summary>
    /// Both factors are premultiplied, so their product is too, with the two alphas multiplied.
    /// </summary>
    public const string QuadFragment = """
        #version 330 core
        in vec2 v_uv;
        in vec4 v_color;
        uniform sampler2D u_texture;
        out vec4 o_color;
        void main() {
            o_color = texture(u_texture, v_uv) * v_color;
        }
        """;

    /// <summary>
    /// The colour stays straight here because lighting and fog work on straight colour. The normal
    /// may leave with any length, as the fragment stage normalises it.
    /// </summary>
    public const string MeshVertex = """
        #version 330 core
        layout(location = 0) in vec3 a_position;
        layout(location = 1) in vec3 a_normal;
        layout(location = 2) in vec4 a_color;
        layout(location = 3) in vec2 a_uv;
        uniform mat4 u_model;
        uniform mat4 u_worldToClip;
        uniform vec2 u_uvOffset;
        out vec3 v_normal;
        out vec4 v_color;
        out vec2 v_uv;
        out float v_distance;
        void main() {
            gl_Position = u_worldToClip * (u_model * vec4(a_position, 1.0));
            v_normal = mat3(u_model) * a_normal;
            v_color = a_color;
            v_uv = a_uv + u_uvOffset;
            // In a perspective view w is the distance along the view, which is what fog counts.
            v_distance = gl_Position.w;
        }
        """;

    /// <summary>
    /// Dividing by alpha undoes the texture's premultiplying, with a guard for empty texels.
    /// u_sunDirection points the way the light travels and must have unit length, as it is not
    /// normalised here. With a fog range of 10 to 30, a distance of 15 gives 0.25, times the fog's
    /// alpha.
    /// </summary>
    public const string MeshFragment = """
        #version 330 core
        in vec3 v_normal;
        in vec4 v_color;
        in vec2 v_uv;
        in float v_distance;
        uniform vec4 u_tint;
        uniform sampler2D u_texture;
        uniform bool u_lit;
        uniform vec3 u_sunDirection;
        uniform vec3 u_sunColor;
        uniform vec3 u_ambient;
        uniform vec4 u_fogColor;
        uniform vec2 u_fogRange;
        out vec4 o_color;
        void main() {
            vec4 texel = texture(u_texture, v_uv);
            vec4 color = v_color * u_tint * vec4(texel.a > 0.0 ? texel.rgb / texel.a : vec3(0.0), texel.a);
            if (u_lit) {
                float facing = max(dot(normalize(v_normal), -u_sunDirection), 0.0);
                color.rgb *= u_ambient + u_sunColor * facing;
            }
            float fog = clamp((v_distance - u_fogRange.x) / max(u_fogRange.y - u_fogRange.x, 1e-4), 0.0, 1.0) * u_fogColor.a;
            color.rgb = mix(color.rgb, u_fogColor.rgb, fog);
            o_color = vec4(color.rgb * color.a, color.a);
        }
        """;
}
