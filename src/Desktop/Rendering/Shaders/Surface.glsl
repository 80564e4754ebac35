// Everything solid. Light is worked out at the corners, in the sun and in the shade, and a pixel only chooses between the two.
// Every value passed from the corners to the pixels costs on each triangle and each pixel, so only what is needed is.
#ifndef DEPTH
BETWEEN vec4 lit;
#endif
#ifdef EDGEHAZE
BETWEEN vec3 fromEye;
BETWEEN vec3 edgeHaze;  // the colour at the edge of view
#endif
#ifdef SHADOWED
BETWEEN vec3 shaded;
BETWEEN vec3 inSunView;
#endif
#ifdef TEXTURED
BETWEEN vec2 uv;
BETWEEN vec3 added;     // haze and reflections, laid over the texture; without one they are in lit and shaded
#endif
#ifdef FACADE
BETWEEN vec4 glass;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 cornerUv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec3 finish;    // gloss, glow, second bone's weight
layout(location = 5) in uvec2 bones;

uniform vec4 tint;
uniform vec4 options;   // texture offset, 1 when additive
#ifdef SKINNED
uniform mat4 matrices[32];
#else
uniform mat4 matrices[1];
#endif

void main()
{
#ifdef SKINNED
    mat4 model = matrices[bones.x] * (1.0 - finish.z) + matrices[bones.y] * finish.z;
#else
    mat4 model = matrices[0];
#endif
    vec3 world = (model * vec4(position, 1.0)).xyz;
#ifdef DEPTH
    gl_Position = toClip(sunProjection, world);
#else
    gl_Position = toClip(viewProjection, world);
    float distance = length(world - eye.xyz);
    vec3 view = (world - eye.xyz) / max(distance, 0.001);
    float fogged = fogAt(distance);
    vec3 haze = mix(sky(vec3(view.x, max(view.y, 0.0) + 0.07, view.z)), fogColor.rgb, fogColor.a);
#ifdef EDGEHAZE
    fromEye = world - eye.xyz;
    edgeHaze = mix(sky(view), fogColor.rgb, fogColor.a) * (1.0 - options.z);
#endif
    vec4 paint = color * tint;
    vec3 over;
#ifdef TEXTURED
    uv = cornerUv + options.xy;
#endif
#ifdef UNLIT
    lit = vec4(paint.rgb * (1.0 - fogged), paint.a);
    over = haze * fogged * (1.0 - options.z);
#else
    vec3 facing = normalize(mat3(model) * normal);
    vec3 albedo = pow(paint.rgb, vec3(2.2));
    vec3 toLamp = (lampPlace.xyz - world) * lampPlace.w;
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, facing.y * 0.5 + 0.5) * (1.0 + 0.14 * facing.z)
        + lampLight.rgb * max(1.0 - length(toLamp), 0.0) * step(0.0, dot(toLamp, facing));
    float sunward = max(dot(facing, toSun.xyz), 0.0);
    vec3 mirrored = reflect(view, facing);
    float grazing = 1.0 - abs(dot(view, facing));
    float fresnel = 0.16 + 0.6 * grazing * grazing * grazing;
    float glint = pow(max(dot(mirrored, toSun.xyz), 0.0), 20.0);
    vec3 reflection = sky(mirrored) * (0.62 + 0.38 * smoothstep(-0.25, 0.05, mirrored.y));
    float mirror = finish.x * fresnel * 0.7;
    float kept = (1.0 - fogged) * (1.0 - mirror);
    vec3 inSun = display(albedo * (ambient + sunLight.rgb * sunward) + sunLight.rgb * glint * finish.x * 0.2);
    lit = vec4(mix(inSun, paint.rgb * 1.1, finish.y) * kept, paint.a);
    over = haze * fogged + reflection * mirror * (1.0 - fogged);
#ifdef SHADOWED
    shaded = mix(display(albedo * ambient), paint.rgb * 1.1, finish.y) * kept;
#ifndef TEXTURED
    shaded += over;
#endif
    inSunView = toClip(sunProjection, world + facing * toSun.w * 2.0).xyz * 0.5 + 0.5;
#endif
#ifdef FACADE
    float clear = 1.0 - fogged;
    glass = vec4((reflection * (fresnel + 0.07) + sunLight.rgb * glint * 0.14) * clear, (0.74 + 0.22 * sunward - fresnel * 0.6) * clear);
#endif
#endif
#ifdef TEXTURED
    added = over;
#else
    lit.rgb += over;
#endif
#endif
}
#else
#ifdef DEPTH
void main() {}
#else
uniform sampler2D picture;
uniform sampler2DShadow shadows;
out vec4 pixel;

void main()
{
    vec4 surface = lit;
#ifdef SHADOWED
    vec2 offCentre = abs(inSunView.xy - 0.5);
    float beyond = clamp(max(offCentre.x, offCentre.y) * 12.0 - 5.0, 0.0, 1.0);
    surface.rgb = mix(shaded, lit.rgb, max(texture(shadows, inSunView), beyond));
#endif
#if defined(FACADE)
    vec4 texel = texture(picture, uv);
    pixel = vec4(mix(texel.rgb * glass.a + glass.rgb, texel.rgb * surface.rgb, texel.a) + added, 1.0) * lit.a;
#elif defined(TEXTURED)
    vec4 texel = texture(picture, uv);
    pixel = vec4(surface.rgb * texel.rgb + added * texel.a, texel.a) * lit.a;
#else
    pixel = vec4(surface.rgb, 1.0) * lit.a;
#endif
#ifdef EDGEHAZE
    // Per pixel, so that a long slab under the eye is not hazed by its far corners.
    float edged = clamp((length(fromEye) - edge.x) * edge.y, 0.0, 1.0);
    pixel = mix(pixel, vec4(edgeHaze, 1.0) * pixel.a, edged);
#endif
}
#endif
#endif
